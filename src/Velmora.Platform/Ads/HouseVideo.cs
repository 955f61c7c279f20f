/*
 * Keeps at most one film ready and plays it in a modal window. Load has the ads object answer in
 * the next frame, builds a film if none is waiting and raises Loaded, or else FailedToLoad. Show
 * takes that film, adds it to the modal, which sets it playing, and runs the countdown that raises
 * the remaining events. The film and the countdown run side by side and only their lengths keep
 * them together.
 */
namespace Velmora.Platform;

/// <summary>A rewarded video: one of the chef's films, with a countdown. Only one that is watched out pays.</summary>
internal sealed class HouseVideo(ServiceLayers layers, HouseAds ads) : IRewardedVideo
{
    private const int Seconds = 5;

    // The pictures of the film that plays, and of the one loaded meanwhile, are held; those of earlier ones are let go.
    private readonly object[] _holders = [new(), new()];
    /// <summary>
    /// Counts films built, not calls to Load. With four restaurants, counts 0 to 4 give restaurants
    /// 0, 1, 2, 3, 0 and holders 0, 1, 0, 1, 0.
    /// </summary>
    private int _timesLoaded;
    private Node? _film;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action? Started;

    public event Action<double, string>? Rewarded;

    public event Action? Closed;

    /// <summary>Never raised: a film links to nothing.</summary>
    public event Action? LeftApplication { add { } remove { } }

    public bool IsLoaded => _film is not null;

    public void Load(AdRequest request, string adUnitId) => ads.Serve(
        () =>
        {
            // Checked when the answer comes, so repeated requests before a Show share one film,
            // and each still raises Loaded.
            if (_film is null)
            {
                var restaurant = Restaurant.All[_timesLoaded % Restaurant.All.Count];
                Scenes.BuildAside(_holders[_timesLoaded++ % 2], () => _film = CookingFilm.Build(restaurant, (0, 35), (1560, 940)));
            }

            Loaded?.Invoke();
        },
        message => FailedToLoad?.Invoke(message));

    public void Show()
    {
        if (_film is not { } film)
        {
            return;
        }

        // Given up before it plays, so IsLoaded turns false at once and a Load during playback
        // builds the next film.
        _film = null;
        var screen = Modal.Open(layers, "Video", dim: 0.9f);
        screen.Closed += () => Closed?.Invoke();
        screen.Content.Add(film);
        screen.Content.AddRoundButton("Close", "glyph-close", Hue.Red, (755, 470), layers.WithClick(screen.Close));
        screen.StartRoutine(Play(screen, AddCountdown(screen.Content)));
    }

    private static Label AddCountdown(Node screen)
    {
        screen.AddBar((0, -482), (1100, 56)).FillTo(1, Seconds).Eased(Ease.Linear);
        screen.AddText("Watch to the end for your reward", (0, -481), 28);
        screen.AddIcon("gift", (570, -478), 96).Node.Animate(Clips.Sway(0.8f, 8));
        return screen.AddImage(Ui.Hud["goal-disc"], (-570, -480), (100, 100)).Node.AddText($"{Seconds}", (0, 2), 52);
    }

    private IEnumerator<Wait> Play(Modal screen, Label countdown)
    {
        yield return Wait.Frame;
        Opened?.Invoke();
        yield return Wait.Frame;
        Started?.Invoke();
        for (int left = Seconds; left > 0; left--)
        {
            countdown.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        // A player who used the close button gets no Rewarded event, even if the countdown runs
        // out while the window is still closing.
        if (!screen.IsClosing)
        {
            screen.Close();
            Rewarded?.Invoke(1, "reward");
        }
    }
}
