using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The menu scene. Its parts are added in the order in which they cover one another.</summary>
internal static class MenuScene
{
    /// <summary>In a few parts, a frame apart: built all at once, with its code still cold, the menu would hold up a frame.</summary>
    public static IEnumerable<Wait> Build(Node root)
    {
        SoundManager.PrepareTrack(SoundManager._instance.levelSelectionMusic);

        // Never hidden, and first to start: the map is drawn with the energy that the shell has brought up to date.
        var shell = root.Add("Shell");
        var home = root.Add("Home screen");
        var map = new MapScreen(root);
        foreach (var part in map.Build())
        {
            yield return part;
        }

        var upgrades = root.Add("Upgrades").Hidden();
        var bar = TopBar.Build(root);
        UpgradeScreen.Build(upgrades, dialogs: root);
        yield return Wait.Frame;

        var bonusPanel = root.AddPanel("Bonus panel");
        map.Node.Add(new LevelManager
        {
            level = map.Levels,
            scrolViews = map.Worlds,
            scrollValueBar = map.Scrollbars,
            worldExits = map.Exits,
            newEateryText = [bar.Keys, .. map.GateCounters],
            bonusLevelDialog = BonusDialogs.BuildChoice(bonusPanel),
            unlockBonusLevelDialog = BonusDialogs.BuildLocked(bonusPanel),
            objective = BonusDialogs.BuildObjective(bonusPanel),
            target = TargetScreen.Build(root.AddPanel("Target panel")),
            informationDialogue = MapDialogs.BuildInformation(root),
            noJobAvaiableDialogue = MapDialogs.BuildNoJob(root),
        });
        TutorialKit.AddHandOnly(root);
        yield return Wait.Frame;

        var energy = shell.Add(new EnergyHandler
        {
            energyBuyAndAdd = 5,
            energyRefillTimer = 10,
            gemsPerEnergy = 2,
            energyForShowOnBar = bar.Energy,
            textForEnergyTimer = bar.EnergyTimer,
            dialog = EnergyDialog.Build(root),
        });
        var wheel = WheelDialog.Build(root);
        var settings = SettingsDialog.Build(root);
        var fan = HomeScreen.Build(home, settings.Dialog);
        var shop = ShopDialog.Build(
            root.AddPanel("Shop panel"),
            close: On<MainMenuUI>(ui => ui.clickOnCrossOfShopDialogues(ui.shopDialogue)),
            showCoins: On<LevelManager>(levels => levels.showCoins()));
        var exit = HomeDialogs.BuildExit(root);
        var (loading, loadingViews) = BuildLoading(root, Array.FindIndex(map.Worlds, world => world.Active));
        yield return Wait.Frame;

        shell.Add(new MainMenuUI
        {
            energyHandler = energy,
            mainMenuScreen = home,
            levelSelectionScreen = map.Node,
            loading = loading.Node,
            fillLoadingImage = loading.Bar,
            coinsForShowOnBar = bar.Coins,
            gemsForShowOnBar = bar.Gems,
            settingsButtons = fan,
            buttonsPosition = HomeScreen.FanPlaces,
            sound = settings.Sound,
            music = settings.Music,
            exitDialogue = exit,
            shopDialogue = shop,
            consentDialogue = ConsentDialog.Build(root),
        });
        shell.Add(wheel);
        shell.Add(new ActiveNewWorld { worlds = map.Worlds, loadingViews = loadingViews });
        shell.Add(new InitializeEverything());
    }

    /// <returns>The panel, and its views by world.</returns>
    private static (LoadingPanel, Node[]) BuildLoading(Node root, int openingWorld)
    {
        var loading = LoadingPanel.Build(root, background: null);
        var backgrounds = loading.Background.Node.Add("Worlds", -Canvas.Centre);
        Node[] views = [.. WorldScenery.All.Select((_, world) => backgrounds.Add(LoadingScenery.Build(world)))];

        // Only the views that the map's gates lead to are made with the menu; a world switch makes the next ones.
        foreach (var (world, view) in views.Index())
        {
            view.IsPreparedWhenShown = !ActiveNewWorld.IsNextTo(world, openingWorld);
        }

        loading.Node.Add(new LoadingDecision { Bgs = views });
        return (loading, views);
    }
}
