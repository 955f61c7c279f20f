namespace Velmora.Platform;

/// <summary>A small poster beside a dialog. The game goes on beneath it.</summary>
internal sealed class HouseBanner(ServiceLayers layers, HouseAds ads, PosterRota posters, Rect area) : IBanner
{
    private readonly Node _node = layers.Banners.Add("Banner", area.Centre).Hidden();
    private bool _isWanted;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public void Load(AdRequest request)
    {
        _isWanted = true;
        ads.Serve(() => Show(request), message => FailedToLoad?.Invoke(message));
    }

    public void Hide() => _node.Active = _isWanted = false;

    public void Destroy()
    {
        Hide();
        _node.Destroy();
    }

    private void Show(AdRequest request)
    {
        if (!_isWanted)
        {
            return;
        }

        // It catches taps, so that nothing that it hides can be pressed by mistake.
        posters.AddNext(_node, default, area.Size, mayPersonalise: !request.Extras.ContainsKey("npa")).TakesTaps = true;
        _node.Opacity = 0;
        _node.Active = true;
        _node.FadeTo(1, 0.2f);
        Loaded?.Invoke();
    }
}
