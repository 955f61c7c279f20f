namespace Velmora.Platform;

/// <summary>Interstitials that are the game's own posters, and that rarely interrupt.</summary>
internal sealed class HouseMediation : IAdMediation
{
    private const float ShowTime = 3;
    private const float QuietTime = 180;

    private readonly ServiceLayers _layers;
    private readonly PosterRota _posters;
    private readonly ServiceCatalog _catalog;
    private Routine _quiet;
    private Modal? _showing;
    private bool _isStarted;

    public HouseMediation(ServiceLayers layers, PosterRota posters, ServiceCatalog catalog)
    {
        (_layers, _posters, _catalog) = (layers, posters, catalog);
        _quiet = KeepQuiet();
    }

    public event Action? Initialized;

    public void Initialize(bool consent)
    {
        _isStarted = true;
        _posters.IsPersonalised = consent;
        _posters.FetchNext();
        _layers.NextFrame(() => Initialized?.Invoke());
    }

    public void ShowInterstitial(int placement)
    {
        if (!_isStarted || _showing is { IsDestroyed: false } || (_quiet.IsRunning && !_catalog.IsAskedForByPlayer(placement)))
        {
            return;
        }

        _quiet.Stop();
        _quiet = KeepQuiet();
        _showing = Modal.Open(_layers, "Interstitial");

        // A button shrinks while it is held down, so the dimmed panel itself cannot be one.
        _showing.Node.AddImage(null, size: Canvas.Size, name: "Skip").AsButton(_layers.WithClick(_showing.Close));
        _showing.After(ShowTime, _showing.Close);
        _posters.AddNext(_showing.Content, (0, 25), (1500, 920));
        _showing.Content.AddText("Click anywhere to go on", (0, -485), 36);
    }

    /// <summary>The videos ship with the game, so there is nothing to fetch.</summary>
    public void PreloadRewardedVideos(int number) { }

    private Routine KeepQuiet() => _layers.After(QuietTime, () => { });
}
