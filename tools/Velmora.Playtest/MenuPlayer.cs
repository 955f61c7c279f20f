namespace Velmora.Playtest;

/// <summary>
/// Finds its way through the start-up scene and the map. It may read the game's state to decide,
/// but acts only by the pointer. Each step ends when the game takes input again.
/// </summary>
public sealed class MenuPlayer(Play play)
{
    private const float LongestDrag = 1400;

    public Play Play => play;

    public static LevelManager Map => Scenes.Get<LevelManager>();

    /// <summary>Starts the game and goes on to the map.</summary>
    public static MenuPlayer Start(PlaySetup? setup = null) => new MenuPlayer(Play.FromStart(setup)).ReachMap();

    /// <summary>From the start-up scene, or from a kitchen that is being left, to the map, where it may find the wheel open.</summary>
    public MenuPlayer ReachMenu()
    {
        for (double limit = play.Seconds + 30; Scenes.CurrentName != SceneNames.MainMenu && play.Seconds < limit; play.Frame())
        {
            if ((play.AimAt("Accept") ?? play.AimAt("Got It!")) is { } confirm)
            {
                play.Click(confirm);
            }
        }

        play.WaitUntil(() => Scenes.CurrentName == SceneNames.MainMenu, within: 0);

        // A game that began in a kitchen has not been asked yet.
        if (play.Shows("Consent"))
        {
            play.AnswerConsent();
        }

        return Settle();
    }

    /// <summary>As <see cref="ReachMenu"/>, and closes the wheel without a spin.</summary>
    public MenuPlayer ReachMap()
    {
        ReachMenu();
        return play.Shows("Wheel") ? Tap("Close") : this;
    }

    /// <summary>Taps the topmost thing of that name, and waits for what it opens or closes.</summary>
    public MenuPlayer Tap(string nodeName)
    {
        play.Tap(nodeName);
        return Settle();
    }

    /// <summary>Waits until no dialog is popping and no loading panel is up.</summary>
    public MenuPlayer Settle()
    {
        var blockers = () => Scenes.Root.All<InputBlocker>().Concat(play.Runtime.Overlay.All<InputBlocker>());
        while (blockers().FirstOrDefault(blocker => blocker.IsRunning) is { } running)
        {
            play.WaitUntil(() => !running.IsRunning, within: 60);
        }

        return this;
    }

    /// <summary>Spins the open wheel and claims the prize.</summary>
    public MenuPlayer SpinWheel()
    {
        play.Tap("Spin!").TapWhenReady("Claim");
        return Settle();
    }

    /// <summary>Passes as many world gates, either way, as it takes.</summary>
    public MenuPlayer GoToWorld(int world)
    {
        while (Map.worldNumber != world)
        {
            int from = Map.worldNumber;
            TapOnRoad(world > from ? "Gate forward" : "Gate back");
            if (Map.worldNumber == from)
            {
                throw new InvalidOperationException($"The gate out of world {from} is shut to {ItemsEconomy.instance.GET_KEYS} keys.");
            }
        }

        return this;
    }

    /// <summary>Taps the level's stone, wherever it lies. That opens its target screen, or a refusal.</summary>
    public MenuPlayer OpenLevel(int level) => GoToWorld(Map.level[level - 1].scrolViewNumber).TapOnRoad($"Level {level}");

    /// <summary>Opens the objective screen of the café's (0) or the diner's (1) bonus level, from the first world's tent.</summary>
    public MenuPlayer OpenBonusLevel(int restaurant) =>
        GoToWorld(0).TapOnRoad("Bonus tent").Tap(restaurant == 0 ? "Pretzel Café" : "Burger Diner");

    /// <summary>Presses play on the target or objective screen, and waits for the kitchen.</summary>
    public Play PressPlay() => play.Tap("Play").WaitUntil(() => Scenes.CurrentName != SceneNames.MainMenu, within: 60);

    /// <summary>Drags the world that is shown until the thing of that name is near the middle, and taps it.</summary>
    public MenuPlayer TapOnRoad(string nodeName)
    {
        var target = Scenes.Find(nodeName) ?? throw new InvalidOperationException($"World {Map.worldNumber} shows no {nodeName}.");
        ScrollTo(target);
        play.Tap(target);
        return Settle();
    }

    public MenuPlayer ScrollTo(Node target)
    {
        var view = Map.scrollValueBar[Map.worldNumber];
        for (int drags = 0; drags < 40; drags++)
        {
            float offset = target.WorldPosition.X - Canvas.Centre.X;
            if (Math.Abs(offset) < 400 || view.Value == (offset < 0 ? 0 : 1))
            {
                break;
            }

            // The second touch stops the glide.
            var (middle, half) = (new Vec2(Canvas.Centre.X, 900), new Vec2(Math.Clamp(offset, -LongestDrag, LongestDrag) / 2, 0));
            play.Drag(middle + half, middle - half, frames: 3).Tap(middle);
        }

        return this;
    }
}
