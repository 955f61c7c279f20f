/*
 * Builds three pages of the home screen, each on a panel of its own under the root: the about
 * page, the list of restaurants and the question before quitting. Their buttons call MainMenuUI,
 * except that the restaurants page is closed by ComingUpThings. Each builder returns the dialog's
 * node, which its caller passes on to whatever opens it.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The home screen's pages: about the game, its restaurants, and leaving it.</summary>
internal static class HomeDialogs
{
    public static Node BuildAbout(Node root)
    {
        var dialog = root.AddPanel("About panel").AddSheet("About page", "About", (1160, 800), MainMenuUI.SmallPop);
        dialog.AddCloseButton(On<MainMenuUI>(ui => ui.clickOnCrossOfDialogues(dialog)));
        // The stretch turns the round glow into an oval of 1008 by 360, wide enough to lie behind
        // the logo.
        dialog.AddImage(Ui.Frames["glow"], (0, 160), (360, 360)).Node.Stretch = (2.8f, 1);
        dialog.AddLogo((0, 144), scale: 0.68f);
        string thanks = $"Four restaurants, {GameConstants.LastLevel} levels and a lot of hungry people. Thank you for cooking with us!";
        dialog.AddImage(Ui.Frames["inset"], (0, -84), (1040, 156)).Node.AddBody(thanks, default, 38, 980);
        // Read while the page is built, so the two buttons keep the links that the settings held
        // then.
        var settings = App.Services.Settings;
        dialog.AddButton("Rate Us", Hue.Orange, (-250, -258), (460, 130), Link(settings.RateLink), "star");
        dialog.AddButton("Privacy Policy", Hue.Blue, (250, -258), (460, 130), Link(settings.PrivacyLink));
        return dialog;
    }

    /// <summary>
    /// The rows must keep the order of the Restaurants pictures and of
    /// GameConstants.levelNumberForTutorial, as one index reads all three.
    /// </summary>
    public static Node BuildRestaurantsPage(Node root)
    {
        (string Name, string Menu)[] restaurants =
        [
            ("Pretzel Café", "Warm pretzels, fresh fruit and coffee"),
            ("Burger Diner", "Burgers, hot dogs, fries and cake"),
            ("Street Kitchen", "Pao bhaji, chicken and rice, sweet laddu"),
            ("Garden Grill", "Skewers, steaks, salads and tea"),
        ];
        var page = root.AddPanel("Restaurants panel").AddSheet("Restaurants page", "Your Restaurants", (1640, 760));
        page.AddCloseButton(On<ComingUpThings>(things => things.clickOnCrossButtonOfPage()));
        for (int i = 0; i < restaurants.Length; i++)
        {
            // Four cards centre on x = -579, -193, 193 and 579. At 370 wide they leave gaps of 16,
            // and the outer edges at 764 stay inside the sheet's 820.
            var card = page.AddImage(Ui.Frames["tile"], ((i - 1.5f) * 386, -16), (370, 600)).Node;
            card.AddImage(Ui.Frames["glow"], (0, 120), (340, 340));
            card.AddImage(Restaurants[i], (0, 126), (330, 300));
            card.AddText(restaurants[i].Name, (0, -62), 40, 330);
            card.AddBody(restaurants[i].Menu, (0, -140), 28, 320);
            card.AddImage(Ui.Frames["counter"], (0, -230), (300, 68)).Node
                .AddText($"From level {GameConstants.levelNumberForTutorial[i]}", (0, 1), 30);
        }

        return page;
    }

    public static Node BuildExit(Node root)
    {
        const string Message = "Close the kitchen for today? Your progress is saved.";
        var notice = root.AddPanel("Exit panel").AddNotice("Exit dialog", "Leaving Already?", Message, MainMenuUI.SmallPop);
        // Holds both wordings, so that the question can warn of a loss when progress is not saved.
        // The notice starts with the saved one.
        notice.Dialog.Add(new SavePromise
        {
            Text = notice.Text,
            Saved = Message,
            NotSaved = $"Close the kitchen for today? {SavePromise.Unsaved} What you did lately would be lost.",
        });
        // Shared with the close button, so that dismissing the question counts as staying.
        var stay = On<MainMenuUI>(ui => ui.clickOnPlayOn());
        notice.AddChef("chef-sad");
        notice.Dialog.AddButton("Quit", Hue.Red, (44, -190), (306, 136), On<MainMenuUI>(ui => ui.clickOnQuitButton()));
        notice.Dialog.AddButton("Play On", Hue.Green, (376, -190), (306, 136), stay);
        notice.Dialog.AddCloseButton(stay);
        return notice.Dialog;
    }

    private static Action Link(string link) => On<MainMenuUI>(ui => ui.clickOnLinkButtons(link));
}
