/*
 * Places, loads and removes a single large banner through the mobile ads service. The show methods
 * work out a rectangle from the screen's size and end in ShowLargeBanner, which removes the banner
 * before it and then creates and loads the new one. Without an ads service nothing is shown and no
 * error is raised.
 */
namespace Velmora.Game;

public enum BigBannerPosition
{
    Left,
    Right,
}

/// <summary>Shows one large banner at a time, laid out in density-independent units. It lives across scenes.</summary>
public sealed class BigBannerAd : Component
{
    private static BigBannerAd? _instance;

    private IBanner? _bannerView;

    /// <summary>
    /// A destroyed component counts as absent, so callers can rely on a null check alone.
    /// </summary>
    public static BigBannerAd? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    /// <summary>Without consent, banners are asked for as non-personalised.</summary>
    public bool m_consent { get; set; } = true;

    public void showBigBanner(BigBannerPosition bigBannerPosition)
    {
        var (screenWidth, screenHeight) = ScreenInUnits();
        int width = (int)(screenWidth / 2.5f), height = (int)(screenHeight / 2.2f);
        // On a screen of 800 by 360 units the banner is 320 by 163, the margin 40 and the top 180
        // - 81 + 15 = 114. Left then starts at x 40 and Right at 800 - 40 - 320 = 440.
        int margin = screenWidth / 20, top = screenHeight / 2 - height / 2 + 15;
        var (x, y) = bigBannerPosition switch
        {
            BigBannerPosition.Left => (margin, top),
            BigBannerPosition.Right => (screenWidth - margin - width, top),
            _ => (0, 0),
        };
        ShowLargeBanner(width, height, x, y);
    }

    public void showBigBannerForLOading() => ShowAtRightEdge(widthDivisor: 3, heightDivisor: 2.2f);

    public void showBigBannerForLOadingstart() => ShowAtRightEdge(widthDivisor: 2.5f, heightDivisor: 1.8f);

    public void ShowLargeBanner(int width, int height, int posX, int posY)
    {
        hideBigBanner();
        _bannerView = App.Services.MobileAds?.CreateBanner(App.Services.Settings.BannerId, width, height, posX, posY);
        if (_bannerView is not null)
        {
            _bannerView.Loaded += HandleOnBigBannerAdLoaded;
            _bannerView.FailedToLoad += HandleOnBigBannerAdFailedToLoad;
            // Handlers are attached before loading starts, so that an early result is still
            // logged. Consent is read only here; changing it later affects the next banner, not
            // this one.
            _bannerView.Load(m_consent ? AdRequest.Plain : new AdRequest(new Dictionary<string, string> { ["npa"] = "1" }));
        }
    }

    public void hideBigBanner()
    {
        if (_bannerView is not null)
        {
            // Handlers go first, so that a late event from the old banner is not logged. Clearing
            // the field makes a second call do nothing.
            _bannerView.Loaded -= HandleOnBigBannerAdLoaded;
            _bannerView.FailedToLoad -= HandleOnBigBannerAdFailedToLoad;
            _bannerView.Hide();
            _bannerView.Destroy();
            _bannerView = null;
        }
    }

    protected override void Awake()
    {
        Log.Debug($"Awake called !{Node.Name}");
        KeepIfFirst(ref _instance);
    }

    private static (int Width, int Height) ScreenInUnits()
    {
        var screen = App.Screen;
        return ((int)(screen.Width / screen.PixelsPerUnit), (int)(screen.Height / screen.PixelsPerUnit));
    }

    private static void HandleOnBigBannerAdLoaded() => Log.Debug("HandleBigBannerAdLoaded event received");

    private static void HandleOnBigBannerAdFailedToLoad(string message) =>
        Log.Debug($"HandleBannerFailedToReceiveAd event received with message: {message}");

    private void ShowAtRightEdge(float widthDivisor, float heightDivisor)
    {
        var (screenWidth, screenHeight) = ScreenInUnits();
        int width = (int)(screenWidth / widthDivisor), height = (int)(screenHeight / heightDivisor);
        // Keeps 5 units free at the right and centres the banner vertically.
        ShowLargeBanner(width, height, screenWidth - 5 - width, screenHeight / 2 - height / 2);
    }
}
