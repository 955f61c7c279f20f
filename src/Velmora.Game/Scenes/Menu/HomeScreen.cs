using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The home screen's buttons, in the corners that its scenery leaves free.</summary>
internal static class HomeScreen
{
    public static Vec2[] FanPlaces => [(0, 170), (0, 330), (0, 490), (0, 650)];

    /// <returns>The settings fan.</returns>
    public static Node Build(Node home, Node settingsDialog)
    {
        var root = home.Parent!;
        home.Add(new MainMenu());
        home.Add(HomeScenery.Build());
        home.AddButton("Play", Hue.Green, (960, 116), (480, 168), On<MainMenu>(menu => menu.clickOnPlayButton()), "map").Node
            .Animate(Clips.Pulse(1.4f, 0.03f));

        home.AddMenuButton("Shop", "shop", Hue.Orange, (1822, 280), On<MainMenuUI>(ui => ui.ClickOnShop(Shop.CoinsPanel)));
        home.AddMenuButton("Free Coins", "video", Hue.Green, (1822, 104), On<MainMenuUI>(ui => ui.clickOnGetFreeCoins()));
        home.AddMenuButton("Awards", "trophy", Hue.Teal, (1822, 980), On<MainMenuUI>(ui => ui.clickOnShowAchievments()), 116);
        AddLeaderboard(home, "Top Coins", "coin", (1822, 826), On<MainMenuUI>(ui => ui.clickOnShowLeaderBoadCoins()));
        AddLeaderboard(home, "Top Gems", "gem", (1822, 672), On<MainMenuUI>(ui => ui.clickOnShowLeaderBoadGems()));

        var openPage = On<ComingUpThings>(page => page.tapOnOpenPage());
        var tour = home.AddMenuButton("Restaurants", "chef-hat", Hue.Violet, (104, 972), openPage).Node;
        tour.Add(new ComingUpThings { pageToOpen = HomeDialogs.BuildRestaurantsPage(root), animatorToOFF = tour.Animate(Clips.Pulse()) });
        return AddFan(home, settingsDialog, HomeDialogs.BuildAbout(root));
    }

    private static void AddLeaderboard(Node home, string caption, string icon, Vec2 at, Action onClick) =>
        home.AddMenuButton(caption, "podium", Hue.Teal, at, onClick, 116).Node.AddIcon(icon, (42, 36), 48);

    private static Node AddFan(Node home, Node settings, Node about)
    {
        var fan = home.Add("Fan", (104, 104));
        Add("Sounds", "glyph-sound", ui => ui.clickOnSettings(settings));
        Add("About", "glyph-info", ui => ui.clickOnAboutUsOrShop(about));
        Add("Privacy", "glyph-shield", ui => ui.clickOnPrivacyButton());
        Add("More Games", "glyph-more", ui => ui.clickOnMoreApp());
        home.AddMenuButton("Options", "gear", Hue.Blue, fan.Position, On<MainMenuUI>(ui => ui.clickOnSettingsButton()));
        return fan;

        void Add(string caption, string glyph, Action<MainMenuUI> call) =>
            fan.AddMenuButton(caption, glyph, Hue.Blue, default, On(call), Ui.TapSize).Hidden();
    }
}
