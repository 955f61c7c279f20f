/*
 * Starts the outside services once the consent answer is known. Start calls
 * InitEveryThingAfterConsent for a stored acceptance and Answer calls it after a tap. Ads and
 * analytics depend on the answer, while sign-in and the notification event are tried whatever it
 * is.
 */
namespace Velmora.Game;

public sealed partial class Consent
{
    public static void InitEveryThingAfterConsent(ConsentAnswer answer)
    {
        // None starts neither ads nor analytics, but the steps below still run.
        if (answer is ConsentAnswer.Accepted or ConsentAnswer.Declined)
        {
            StartAdsAndAnalytics(answer == ConsentAnswer.Accepted);
        }

        log($"Init with Value: {(int)answer}");
        Attempt(GameServices.beginSignIn, error => Log.Debug($"Error While Sigining to GameServices::{error}"));
        if (App.Services.Notifications is { WasOpenedFromNotification: true })
        {
            Attempt(
                () => CustomAnalytics.LogEvent("notification_app_open"),
                error => log($"Error in Logging Design Event notification_app_open: {error}"));
        }
        else
        {
            log("App Opened Without Notification...");
        }
    }

    // Static, because the mediation may report after the dialog's scene has ended.
    private static void onPlexoAdsInitialization()
    {
        RewardedVideoAd.Instance?.Initilize();
        Log.Debug("RewardedVideo:: Call sent to load in Utills");
    }

    private static void StartAdsAndAnalytics(bool consent)
    {
        // Mediation starts after a refusal too and is told of it; analytics is left untouched in
        // that case.
        App.Services.Mediation?.Initialize(consent);
        BigBannerAd.Instance?.m_consent = consent;
        var analytics = App.Services.AppAnalytics;
        if (!consent)
        {
            log("Status is False");
        }
        else if (analytics is { IsInitialized: true })
        {
            analytics.ActivateApp();
        }
        else
        {
            // ActivateApp is passed as a callback here, because analytics is not yet initialised;
            // the branch above can call it directly.
            analytics?.Initialize(analytics.ActivateApp);
        }
    }

    /// <summary>One failing service must not keep the others from starting.</summary>
    private static void Attempt(Action step, Action<string> report)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            report(e.Message);
        }
    }
}
