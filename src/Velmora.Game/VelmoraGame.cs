namespace Velmora.Game;

/// <summary>The way into the game for a window or a test.</summary>
public static class VelmoraGame
{
    /// <summary>Names the scenes and creates what lives across them, in the current runtime.</summary>
    /// <param name="firstScene">Loaded before the rest is created, so that its pictures are on their way meanwhile.</param>
    public static void Install(string? firstScene = null)
    {
        GameConstants.checkForWatchVideo = GameConstants.NoVideoRequester;
        Consent.firstRunOnly = GDPRConsent.firstRunOnly = true;

        Scenes.Register(SceneNames.StartUp, StartUpScene.Build);
        Scenes.Register(SceneNames.MainMenu, MenuScene.Build);
        Scenes.Register(SceneNames.Kitchens[0], Cafe.Build);
        Scenes.Register(SceneNames.Kitchens[1], Diner.Build);
        Scenes.Register(SceneNames.Kitchens[2], IndianKitchen.Build);
        Scenes.Register(SceneNames.Kitchens[3], ThaiKitchen.Build);
        if (firstScene is not null)
        {
            Scenes.Load(firstScene);
        }

        Keep("ItemsEconomy", _ => new ItemsEconomy());
        Keep("SoundManager", SoundRack.Build);
        Keep("ProductsGame", _ => RecipeBook.Build());
        Keep("BigBannerAd", _ => new BigBannerAd());
        Keep("RewardedVideoAd", _ => new RewardedVideoAd());
    }

    private static void Keep(string name, Func<Node, Component> create)
    {
        var node = Runtime.Current.Kept.Add(name);
        node.Add(create(node));
    }
}
