namespace Velmora.Platform;

/// <summary>Banners and rewarded videos out of the game's own art. Nothing loads before <see cref="Initialize"/>.</summary>
internal sealed class HouseAds(ServiceLayers layers, PosterRota posters) : IMobileAds
{
    private bool _isStarted;

    public IRewardedVideo RewardedVideo => field ??= new HouseVideo(layers, this);

    public void Initialize(string appId) => _isStarted = true;

    public IBanner CreateBanner(string adUnitId, int width, int height, int x, int y)
    {
        var screen = App.Screen;
        float across = screen.PixelsPerUnit * Canvas.Width / screen.Width, down = screen.PixelsPerUnit * Canvas.Height / screen.Height;
        var area = new Rect(x * across, Canvas.Height - (y + height) * down, width * across, height * down);
        return new HouseBanner(layers, this, posters, area);
    }

    /// <summary>Ends a request, in the next frame.</summary>
    public void Serve(Action loaded, Action<string> failed) =>
        layers.NextFrame(_isStarted ? loaded : () => failed("The ads have not been started."));
}
