namespace Velmora.Engine;

/// <summary>Serves interstitials by placement number.</summary>
public interface IAdMediation
{
    /// <summary>Raised some time after each <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    void Initialize(bool consent);

    void ShowInterstitial(int placement);

    void PreloadRewardedVideos(int number);
}

/// <summary>Serves banners and rewarded videos.</summary>
public interface IMobileAds
{
    /// <summary>The same object for the whole run.</summary>
    IRewardedVideo RewardedVideo { get; }

    void Initialize(string appId);

    /// <summary>The size and the place are in density-independent units, from the top left corner.</summary>
    IBanner CreateBanner(string adUnitId, int width, int height, int x, int y);
}

public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    public static AdRequest Plain { get; } = new(new Dictionary<string, string>());
}

public interface IBanner
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>The banner shows once it is loaded.</summary>
    void Load(AdRequest request);

    void Hide();

    void Destroy();
}

public interface IRewardedVideo
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opened;

    event Action? Started;

    /// <summary>The video was watched out; carries the reward's amount and type.</summary>
    event Action<double, string>? Rewarded;

    event Action? Closed;

    event Action? LeftApplication;

    bool IsLoaded { get; }

    void Load(AdRequest request, string adUnitId);

    void Show();
}
