/*
 * Fills the home node with scenery, a counter and its row of buttons, and a fan of options, whose
 * node Build returns. The restaurants and about pages go on the home node's parent instead, beside
 * the home screen. Things added later are drawn over earlier ones, so the order of the calls is
 * also the order of the layers.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The home screen's buttons: a row along a counter, and the options in the top right corner.</summary>
internal static class HomeScreen
{
    private const float Row = 112;

    /// <summary>
    /// Offsets from the fan's node, one for each card in the order in which AddFan adds them. From
    /// the fan's height of 996 they lead down to 820, 650, 480 and 310.
    /// </summary>
    public static Vec2[] FanPlaces => [(0, -176), (0, -346), (0, -516), (0, -686)];

    /// <returns>The settings fan.</returns>
    public static Node Build(Node home, Node settingsDialog)
    {
        var root = home.Parent!;
        home.Add(new MainMenu());
        home.Add(HomeScenery.Build());
        // Takes taps so that a miss between the buttons does not reach the scenery behind.
        home.AddImage(Art.Sheet("menu/fittings")["counter"]).TakesTaps = true;
        home.AddButton("Play", Hue.Green, (960, Row), (480, 168), On<MainMenu>(menu => menu.clickOnPlayButton()), "map").Node
            .Animate(Clips.Pulse(1.4f, 0.03f));

        home.AddMenuButton("Shop", "shop", Hue.Orange, (1570, Row), On<MainMenuUI>(ui => ui.ClickOnShop(Shop.CoinsPanel)));
        home.AddMenuButton("Free Coins", "video", Hue.Green, (1790, Row), On<MainMenuUI>(ui => ui.clickOnGetFreeCoins()));
        home.AddMenuButton("Awards", "trophy", Hue.Red, (570, Row), On<MainMenuUI>(ui => ui.clickOnShowAchievments()));
        AddLeaderboard(home, "Top Coins", "coin", (130, Row), On<MainMenuUI>(ui => ui.clickOnShowLeaderBoadCoins()));
        AddLeaderboard(home, "Top Gems", "gem", (350, Row), On<MainMenuUI>(ui => ui.clickOnShowLeaderBoadGems()));

        // Made before the ComingUpThings that it calls exists. That component joins the button's
        // own node only after the button is built, together with the page it opens.
        var openPage = On<ComingUpThings>(page => page.tapOnOpenPage());
        var tour = home.AddMenuButton("Restaurants", "chef-hat", Hue.Violet, (1350, Row), openPage).Node;
        tour.Add(new ComingUpThings { pageToOpen = HomeDialogs.BuildRestaurantsPage(root), animatorToOFF = tour.Animate(Clips.Pulse()) });
        return AddFan(home, settingsDialog, HomeDialogs.BuildAbout(root));
    }

    private static void AddLeaderboard(Node home, string caption, string icon, Vec2 at, Action onClick) =>
        home.AddMenuButton(caption, "podium", Hue.Blue, at, onClick).Node.AddIcon(icon, (48, 42), 56);

    private static Node AddFan(Node home, Node settings, Node about)
    {
        var fan = home.Add("Fan", (1816, 996));
        Add("Sounds", "glyph-sound", ui => ui.clickOnSettings(settings));
        Add("About", "glyph-info", ui => ui.clickOnAboutUsOrShop(about));
        Add("Privacy", "glyph-shield", ui => ui.clickOnPrivacyButton());
        Add("More Games", "glyph-more", ui => ui.clickOnMoreApp());
        // Comes after the cards, which all start hidden at this same place, so that it covers
        // them.
        home.AddMenuButton("Options", "gear", Hue.Blue, fan.Position, On<MainMenuUI>(ui => ui.clickOnSettingsButton()), 116);
        return fan;

        // Each on a card of its own, as the fan opens over the busiest part of the square.
        void Add(string caption, string glyph, Action<MainMenuUI> call)
        {
            // With no place given, the card starts at the fan's origin, under the options button.
            var card = fan.AddImage(Ui.Frames["tile"], size: (184, 172), name: $"{caption} card").Hidden().Node;
            card.AddRoundButton(caption, glyph, Hue.Blue, (0, 22), On(call));
            card.AddBody(caption, (0, -48), 25);
        }
    }
}
