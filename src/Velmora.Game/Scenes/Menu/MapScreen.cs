/*
 * Builds the level map and keeps hold of the parts that LevelManager and ActiveNewWorld are given
 * later. Build runs AddWorld once for each world, which fills the lists of stones, scrollbars,
 * exits and gate counters; it then shows one world and adds the corner buttons over it. Places
 * come from WorldScenery, so stones, gates and pictures share one set of coordinates. The lists
 * are complete only once Build has been enumerated to its end. Taps find their receivers by type
 * when they happen, so the map can be built before them.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The level map: three scrolling worlds with their stones and gates, and the buttons in its corners.</summary>
internal sealed class MapScreen
{
    /// <summary>By world: the open level from which its bonus tent and its gate forward show.</summary>
    private static readonly int[] ExitsShownFrom = [35, 75];

    private static readonly Vec2 LabelPlace = (0, -84);

    /// <summary>
    /// Filled in rising order across the worlds, so level n is at index n - 1: world 1 begins with
    /// level 51 at index 50.
    /// </summary>
    private readonly List<RoadLevel> _levels = [];
    private readonly List<Scrollbar> _scrollbars = [];
    private readonly List<WorldExit> _exits = [];
    private readonly List<Label> _gateCounters = [];

    /// <summary>Empty and hidden, until <see cref="Build"/> has run to its end.</summary>
    public MapScreen(Node root) => Node = root.Add("Map").Hidden();

    public Node Node { get; }

    public RoadLevel[] Levels => [.. _levels];

    public Scrollbar[] Scrollbars => [.. _scrollbars];

    /// <summary>
    /// The index is the world number, as AddWorld adds one scrollbar per world in turn. The menu
    /// searches this array for the active world to choose which loading views to make first.
    /// </summary>
    public Node[] Worlds => [.. _scrollbars.Select(bar => bar.View.Node)];

    public WorldExit[] Exits => [.. _exits];

    public IReadOnlyList<Label> GateCounters => _gateCounters;

    /// <summary>A world in each part, for the menu's builder to spread over frames.</summary>
    public IEnumerable<Wait> Build()
    {
        for (int world = 0; world < WorldScenery.All.Count; world++)
        {
            AddWorld(world);
            yield return Wait.Frame;
        }

        // The other worlds are only ever reached behind the loading panel, which leaves time to draw them.
        Worlds.ShowOnly(OpeningWorld());
        Node.AddMenuButton("Home", "home", Hue.Blue, (104, 104), On<MainMenuUI>(ui => ui.clickOnHomeButton()));
        Node.AddMenuButton("Daily Wheel", "wheel", Hue.Violet, (1630, 104), On<SpinWheel>(wheel => wheel.ShowSpin()));
        Node.AddMenuButton("Free Gems", "gift", Hue.Green, (1822, 104), On<LevelManager>(levels => levels.ShowRewardedVideo()));
    }

    /// <summary>
    /// The world that the level stones will draw the map into as they start: that of the last level that is done or is
    /// the one chosen. Only its pictures are made with the menu's.
    /// </summary>
    private static int OpeningWorld()
    {
        int chosen = Prefs.GetInt(GameConstants.levelNumber), opening = 0;
        for (int world = 0; world < WorldScenery.All.Count; world++)
        {
            for (int level = WorldScenery.All[world].FirstLevel; level <= WorldScenery.All[world].LastLevel; level++)
            {
                // A later match overwrites an earlier one, so the highest level wins, and world 0
                // stands if none matches. With levels 1 to 51 open and 50 chosen, 50 is the last
                // match and world 0 opens; with 51 chosen, 51 matches as well and world 1 opens.
                if (Prefs.IsSet(Progress.OpenKey(level)) && (Prefs.IsSet(Progress.OpenKey(level + 1)) || level == chosen))
                {
                    opening = world;
                }
            }
        }

        return opening;
    }

    private void AddWorld(int world)
    {
        var scenery = WorldScenery.All[world];
        var window = Node.Add($"World {world}", Canvas.Centre);
        window.IsPreparedWhenShown = true;
        // The window's origin is the canvas centre. Shifting the road back by as much puts its
        // origin at the bottom left, where the scenery's coordinates begin.
        var road = window.Add("Road", -Canvas.Centre);
        road.Add(scenery.Build());
        var view = window.Add(new ScrollView(Canvas.Size) { Content = road, ContentLength = scenery.Width });
        _scrollbars.Add(AddScrollbar(view));

        if (world > 0)
        {
            var back = AddWorldGate(road, "Gate back", "world-gate-back", scenery.BackGate, new NewWorld(0, world - 1));
            AddSign(back.Node, "Back", Hue.Blue);
        }

        // Made before the stones, because the stone of the last level is handed this gate. World 2
        // lies past the end of ExitsShownFrom, so it gets no exit and its last stone gets null.
        var forward = world < ExitsShownFrom.Length ? AddExit(road, world) : null;
        for (int level = scenery.FirstLevel; level <= scenery.LastLevel; level++)
        {
            var door = scenery.KeyGateLevels.Contains(level) ? AddKeyDoor(road, scenery.PlaceOfKeyGate(level)) : null;
            _levels.Add(LevelStone.Build(road, level, world, door, level == scenery.LastLevel ? forward : null));
        }
    }

    private static Scrollbar AddScrollbar(ScrollView view)
    {
        var track = view.Node.AddImage(Ui.Frames["scroll-track"], (0, -510), (900, 26), "Scrollbar");
        track.TakesTaps = true;
        // The track is only 26 high, so its tap area is set apart from its picture; across, it
        // reaches 20 further at each end.
        track.TapArea = Rect.Around(default, (940, Ui.TapSize));
        var thumb = track.Node.AddImage(Ui.Frames["scroll-thumb"], size: (140, 36));
        return track.Node.Add(new Scrollbar { View = view, Thumb = thumb.Node });
    }

    private static KeyDoor AddKeyDoor(Node road, Vec2 at)
    {
        // Both pictures share one spot, with the open one hidden, so the gate starts out closed.
        var gate = road.Add("Key gate", at);
        return new KeyDoor(
            gate.AddImage(Markers["key-gate-closed"]).Node,
            gate.AddImage(Markers["key-gate-open"]).Hidden().Node,
            gate.AddCounter("Keys needed", "key", LabelPlace, 200).Text);
    }

    private static Button AddWorldGate(Node road, string name, string picture, Vec2 at, NewWorld gate) =>
        road.AddImage(Markers[picture], at, name: name).AsButton(On<ActiveNewWorld>(worlds => worlds.loadWorld(gate)));

    /// <returns>The gate forward.</returns>
    private Node AddExit(Node road, int world)
    {
        var scenery = WorldScenery.All[world];
        // The price is that of the next world's first level: 51 for world 0, 91 for world 1. The
        // same number goes into the gate's NewWorld and onto its label, so the two agree.
        int keys = KeyGates.KeysFor(scenery.LastLevel + 1);
        var gate = AddWorldGate(road, "Gate forward", "world-gate-forward", scenery.ForwardGate, new NewWorld(keys, world + 1)).Hidden();
        // Showing and enabling are separate steps with their own levels in the WorldExit below:
        // world 0 has 35 for the first and 50 for the second.
        gate.Enabled = false;
        var counter = gate.Node.AddImage(Ui.Frames["counter"], LabelPlace, (220, 68)).Node;
        counter.AddIcon("key", (-96, 0), 82);
        _gateCounters.Add(counter.AddText("0", (10, 1), 36, 66, Align.Right));
        counter.AddText($"/{keys}", (8, 1), 36, align: Align.Left);

        // A world listed in ExitsShownFrom needs a BonusEntry too, or its tent would stand at the
        // road's origin.
        var tent = road.AddImage(Markers["bonus"], scenery.BonusEntry, name: "Bonus tent").Hidden();
        tent.AsButton(On<LevelManager>(levels => levels.BonusLevelClicked()));
        var sign = AddSign(tent.Node, "Bonus", Hue.Violet);

        _exits.Add(new WorldExit
        {
            ShownFrom = ExitsShownFrom[world],
            UsableFrom = scenery.LastLevel,
            levelBonus = tent.Node,
            newWorldButton = gate,
            Animations = [Dormant(sign, Clips.Sway(1.4f)), Dormant(gate.Node, Clips.Pulse(1.6f, 0.03f))],
        });
        return gate.Node;
    }

    private static Node AddSign(Node parent, string words, Hue hue)
    {
        // The hue's name picks the picture, so Hue.Blue needs a "button-blue" in the sheet.
        var sign = parent.AddImage(Art.Sheet("ui/buttons")[$"button-{hue.ToString().ToLowerInvariant()}"], LabelPlace, (240, 104)).Node;
        sign.Scale = 0.7f;
        sign.AddText(words, (0, 6), 48);
        return sign;
    }

    /// <summary>
    /// Added switched off, so the clip waits until its player is enabled, even though it is set to
    /// play when shown.
    /// </summary>
    private static ClipPlayer Dormant(Node node, Clip clip) => node.Add(new ClipPlayer(clip) { PlaysWhenShown = true, Enabled = false });
}
