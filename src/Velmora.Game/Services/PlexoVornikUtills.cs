using System.Net;

namespace Velmora.Game;

/// <summary>The moments at which the game asks for an interstitial.</summary>
public enum AdPlacement
{
    ExitDialog = 0,

    /// <summary>Asked for, but never shown.</summary>
    LeavingLevel = 1,
    Results = 2,
    Pause = 3,

    /// <summary>The map's start, the play button, and the ad button of a level.</summary>
    Play = 5,
}

/// <summary>The door to advertising, toasts and the feedback mail. Nothing here reports back to its caller.</summary>
public static class PlexoVornikUtills
{
    private const int RewardedVideoNumber = 4;

    public static void showAd(AdPlacement index)
    {
        if (index == AdPlacement.LeavingLevel)
        {
            Log.Debug("Interestitial Cannot be Shown on MainMenu.");
            return;
        }

        App.Services.Mediation?.ShowInterstitial((int)index);
    }

    public static void showBigBanner(BigBannerPosition bigBannerPosition) => BigBannerAd.Instance?.showBigBanner(bigBannerPosition);

    public static void showBigBannerForLOading() => BigBannerAd.Instance?.showBigBannerForLOading();

    public static void showBigBannerForLOadingstart() => BigBannerAd.Instance?.showBigBannerForLOadingstart();

    public static void hideBigBanner() => BigBannerAd.Instance?.hideBigBanner();

    public static void PreloadRewardedVideos() => App.Services.Mediation?.PreloadRewardedVideos(RewardedVideoNumber);

    /// <summary>A video that is watched out raises <see cref="RewardedVideoAd.onRewardedVideoAdCompletedEvent"/>.</summary>
    public static void showRewardedVideo()
    {
        Log.Debug("Rewarded Button Clicked... showRewardedVideo");
        if (RewardedVideoAd.Instance is { IsLoaded: true } video)
        {
            video.ShowRewardedAd();
            return;
        }

        RewardedVideoAd.Instance?.RequestRewardBasedVideo();
        Log.Debug("Rewarded Button Clicked... NotRewardedVideoAvailable 4");
        App.Services.Plugin?.ShowToast("No Video is Availble, Please Try Later.");
    }

    public static void sendFeedbackEmail()
    {
        string subject = MyEscapeURL($"Issues With: {App.ProductName} Platform: {App.PlatformName}");
        string body = MyEscapeURL("Please Type Your Feedback Below");
        App.Services.Web?.Open($"mailto:{App.Services.Settings.SupportMail}?subject={subject}&body={body}");
    }

    /// <summary>Mail clients do not read "+" as a space.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    public static void showExitAd()
    {
        App.Services.Plugin?.ShowExitDialog();
        showAd(AdPlacement.ExitDialog);
    }

    public static void openRateApp() => App.Services.Web?.Open(App.Services.Settings.RateLink);

    public static void log(string msg) => Log.Debug(msg);
}
