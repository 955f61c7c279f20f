/*
 * Measures how much of the game's screens a run has reached. OfEveryScene fills _all by loading
 * the scenes before play starts, Look adds to _seen whatever is active at that moment, and Report
 * compares the two. Both sets hold names of the form "scene/screen", or "Overlay/name" for what
 * lies above the scenes, so a name has to be built the same way on both sides to match.
 */
namespace Velmora.Playtest;

/// <summary>Every screen and dialog that the game holds, and those of them that have been seen.</summary>
public sealed class Sights
{
    // The services build theirs when they are wanted, so no scene can be asked for them.
    private static readonly string[] AboveTheScenes =
        ["Interstitial", "Video", "Banner", "Toast", "Achievements screen", "Leaderboard screen", "Your Privacy", "Closing Time"];

    /// <summary>
    /// A key must equal the full name that ScreensOfScene or the overlay prefix gives, or the
    /// screen is reported as missed instead.
    /// </summary>
    private static readonly Dictionary<string, string> OutOfReach = new()
    {
        ["Overlay/Your Privacy"] = "the platform's own consent question, which no scene asks",
        ["Overlay/Closing Time"] = "the platform's own exit dialog, to which no button is bound",
        [$"{SceneNames.Kitchens[2]}/BonusOverDialog"] = "this restaurant has no bonus level",
        [$"{SceneNames.Kitchens[3]}/BonusOverDialog"] = "this restaurant has no bonus level",
    };

    private readonly HashSet<string> _all = [.. AboveTheScenes.Select(name => $"Overlay/{name}")];
    private readonly HashSet<string> _seen = [];
    private (Node? Scene, List<(Node Node, string Name)> Screens) _unseen = (null, []);

    /// <summary>Loads each scene once to list what it holds, which shuts down the game that is running.</summary>
    public static Sights OfEveryScene()
    {
        var sights = new Sights();
        // These are delegates, not running games, because each new Play shuts down the one before:
        // a scene has to be listed before the next is loaded.
        Func<Play>[] scenes =
        [
            () => Play.FromStart(), () => new PlaySetup().InMenu().Play,
            .. GameConstants.levelNumberForTutorial.Select(level => (Func<Play>)(() => Play.Level(level))),
        ];
        foreach (var load in scenes)
        {
            load();
            sights._all.UnionWith(ScreensOfScene().Select(screen => screen.Name));
        }

        return sights;
    }

    public void Look(Runtime runtime)
    {
        // The scene is walked only when its root has changed. The list made then is kept, so later
        // looks just test whether its nodes are active; a node added to the scene afterwards is
        // not in it. Screens seen earlier are left out.
        if (_unseen.Scene != Scenes.Root)
        {
            _unseen = (Scenes.Root, [.. ScreensOfScene().Where(screen => !_seen.Contains(screen.Name))]);
        }

        _seen.UnionWith(_unseen.Screens.Where(screen => screen.Node.IsActiveInTree).Select(screen => screen.Name));
        _seen.UnionWith(runtime.Overlay.Subtree()
            .Where(node => node.IsActiveInTree && AboveTheScenes.Contains(node.Name))
            .Select(node => $"Overlay/{node.Name}"));
    }

    public void Report(TextWriter output)
    {
        // Only the first slash parts the scene from the screen, so a slash in a node's own name
        // survives.
        foreach (var scene in _all.Where(_seen.Contains).Select(name => name.Split('/', 2)).GroupBy(path => path[0], path => path[1]))
        {
            output.WriteLine($"Reached in {scene.Key}: {string.Join(", ", scene)}");
        }

        string[] unseen = [.. _all.Except(_seen)], missed = [.. unseen.Except(OutOfReach.Keys)];
        // What remains here is unseen and has an entry in OutOfReach, so the lookup below cannot
        // fail. An entry that was seen after all is listed as reached.
        foreach (string name in unseen.Except(missed))
        {
            output.WriteLine($"No input leads to {name}: {OutOfReach[name]}.");
        }

        output.WriteLine($"Within reach, but missed: {string.Join(", ", missed.DefaultIfEmpty("none"))}.");
        output.WriteLine($"Reached {_seen.Count} of {_all.Count} screens and dialogs.");
    }

    /// <summary>
    /// Finds dialogs by the picture of their frame, and the screens without that frame through the
    /// fields of the components that own them. The query is lazy and reads the scene's name as it
    /// runs, so it must be used up while that scene is current. A rack window needs at least one
    /// rack, since the first one's parent supplies the prefix.
    /// </summary>
    private static IEnumerable<(Node Node, string Name)> ScreensOfScene()
    {
        var frame = Ui.Frames["dialog"];
        return Scenes.Root.All<Component>()
            .SelectMany(component => component switch
            {
                Image image when image.Picture == frame => [(image.Node, image.Node.Name)],
                Shop shop => Named(shop.gemsAndCoins, "Shop: "),
                AssetsLoadingScript start => Named([start.Panel]),
                MainMenuUI menu => Named([menu.mainMenuScreen, menu.levelSelectionScreen, menu.loading]),
                LevelManager map => Named([.. map.scrolViews, map.target.targetContent]),
                UpgradeItemsManager upgrades => upgrades.allRackWindows.SelectMany(racks => Named(racks, $"{racks[0].Parent!.Name}: ")),
                GameManager level => Named([level.gamePlayUI, level.uiManager.loading]),
                Tutorial { dialogueBar: { } bar } => Named([bar.Node]),
                _ => [],
            })
            .Select(screen => (screen.Node, $"{Scenes.CurrentName}/{screen.Name}"));
    }

    private static IEnumerable<(Node Node, string Name)> Named(Node[] nodes, string prefix = "") =>
        nodes.Select(node => (node, prefix + node.Name));
}
