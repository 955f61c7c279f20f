namespace Velmora.Game;

/// <summary>Fills a restaurant's two layers, whose origin is the canvas's, and returns its stations.</summary>
/// <param name="room">Behind the customers; it already holds the room's picture.</param>
/// <param name="workTop">Before the customers; it already holds the counter's picture.</param>
internal delegate KitchenStations Furnish(Node room, Node workTop);

/// <summary>All that the four kitchens share: the customers, the HUD, the tutorial and the dialogs, back to front.</summary>
internal static class KitchenScene
{
    /// <summary>In a few parts, a frame apart, so that the first kitchen, built while its code is cold, holds up no frame.</summary>
    /// <param name="root">The scene's root.</param>
    /// <param name="restaurant">Its number, 0 to 3.</param>
    /// <param name="artFolder">Where its room's sheet lies.</param>
    /// <param name="furnish">What the restaurant adds.</param>
    public static IEnumerable<Wait> Build(Node root, int restaurant, string artFolder, Furnish furnish)
    {
        SoundManager.PrepareTrack(SoundManager._instance.gamePlayMusic[restaurant]);
        var sheet = Art.Sheet($"{artFolder}/room");
        var room = root.Add("Room");
        root.AddImage(sheet["counter"], Canvas.Centre, name: "Counter");
        var guests = root.Add("Customers");
        var bubbles = root.Add("Orders");
        var workTop = root.Add("WorkTop");
        room.AddImage(sheet["room"], Canvas.Centre);

        var stations = furnish(room, workTop);
        yield return Wait.Frame;

        var customers = CustomerKit.Build(guests, bubbles);
        TutorialKit.AddForKitchen(root, restaurant, stations.objectsForTutorial);
        yield return Wait.Frame;

        var hud = new KitchenHud(root.Add("HUD"));
        var pause = new PauseDialogs(root, restaurant);
        yield return Wait.Frame;

        var offers = new OfferDialogs(root);
        var results = ResultScreens.Build(root, restaurant);
        var loading = LoadingPanel.Build(root, Art.Sheet("menu/loading")[$"world-{Math.Max(0, restaurant - 1)}"]);
        yield return Wait.Frame;

        // On a node of their own that is never hidden, since hiding a node ends its routines.
        var rules = root.Add("Rules");
        rules.Add(new GameManager
        {
            stations = stations,
            customerManager = rules.Add(customers),
            gameComplete = rules.Add(results),
            powerUps = rules.Add(hud.PowerUps),
            uiManager = rules.Add(new UiMAnager
            {
                pauseDialogue = pause.Pause,
                energyDialogue = pause.Leave,
                loading = loading.Node,
                fillLoadingImage = loading.Bar,
                targetedScript = rules.Add(hud.GoalBar),
                timerOrCustomer = rules.Add(hud.Limit),
                combo = rules.Add(hud.Combo),
            }),
            gamePlayUI = hud.Root,
            coinsOnBar = hud.Coins,
            gemsOnBar = hud.Gems,
            adButton = hud.AdButton,
            bonusLevelHeader = hud.BonusHeader,
            trashUI = hud.BinStrikes,
            angryCustomerUI = hud.AngryStrikes,
            warningDialogue = offers.Offer,
            shopDialogue = offers.Shop,
            rateDialogue = offers.Rate,
        });
    }

    /// <summary>For buttons, which are built before the rules that they call.</summary>
    public static GameManager Controller => Scenes.Get<GameManager>();
}
