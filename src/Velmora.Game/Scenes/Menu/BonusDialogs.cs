/*
 * Builds the choice between two bonus restaurants, the notice shown while they are locked, and the
 * objective screen with its rules and fees. Each builder adds its dialog to the panel it is given
 * and returns what the caller needs to drive it. One index runs through the code: it picks a name,
 * a picture, a card and an entry of the objective's bonusLevels, so these must stay in the same
 * order. Closing and playing go to LevelManager, while a choice is made through the Level on a
 * card.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>From the bonus tent into a bonus level. The three dialogs share a panel, as one takes another's place.</summary>
internal static class BonusDialogs
{
    /// <summary>
    /// The index also decides the record and the table of the Level that BuildChoice makes. A third
    /// name would put its card at x = 810, outside a sheet that reaches only 580 from its centre.
    /// </summary>
    private static readonly string[] Names = ["Pretzel Café", "Burger Diner"];

    public static Node BuildChoice(Node panel)
    {
        var dialog = AddSheet(panel, "Bonus choice", "Bonus Levels", (1160, 860));
        dialog.AddBody("The customers never stop coming. How long can you keep up?", (0, 306), 32, 1080);
        for (int i = 0; i < Names.Length; i++)
        {
            // The cards stand at x = -270 and 270. At 500 wide they leave 40 between them and 60
            // to each edge of the sheet.
            var card = dialog.AddImage(Ui.Frames["tile"], (-270 + 540 * i, -54), (500, 620), Names[i]);
            card.AsButton(null);
            AddRestaurant(card.Node, i, (0, 70));
            // It gets no action and what AddButton returns is removed at once, so the card's own
            // button is the one that handles the choice.
            card.Node.AddButton("Choose", Hue.Green, (0, -224), (320, 110), null).Remove();

            // They borrow the last level's second and third records, which the road never reaches.
            card.Node.Add(new Level
            {
                levelNumber = GameConstants.LastLevel,
                subLevelNumbers = 2 + i,
                isOpen = true,
                isBonusLevel = true,
                isTable1 = i == 0,
            });
        }

        return dialog;
    }

    public static Node BuildLocked(Node panel)
    {
        // The level comes from the constant, so the text follows when that changes.
        string message = $"Reach level {LevelManager.BonusLevelsFrom} to open the bonus levels, where endless customers pay gems.";
        var notice = panel.AddNotice("Bonus locked", "Bonus Levels", message);
        notice.AddNoticePicture(Markers["bonus"]).Node.AddIcon("padlock", (86, -96), 130);
        notice.AddNoticeButton("OK", Close(notice.Dialog));
        notice.Dialog.AddCloseButton(Close(notice.Dialog));
        return notice.Dialog;
    }

    public static ObjectiveView BuildObjective(Node panel)
    {
        var screen = AddSheet(panel, "Objective screen", "Bonus Level", (1300, 780));
        var rules = screen.AddImage(Ui.Frames["inset"], (240, 80), (720, 420)).Node;
        rules.AddFact("customers", "Serve as many as you can. The customers never stop.", (-290, 134), 690, 33);
        rules.AddFact("angry", "It ends at the third angry customer or the third item thrown away.", (-290, 0), 690, 33);
        string pay = $"Keep the coins. Every {GameComplete.BonusCoinsPerPayout} of them also pay {GameComplete.BonusGemsPerPayout} gems.";
        rules.AddFact("gem", pay, (-290, -134), 690, 33);

        var play = screen.AddButton(
            "Play", Hue.Green, (240, -240), (520, 140), On<LevelManager>(levels => levels.clickOnPlayButtonOfTargetScreen())).Node;
        // Makes room for the fee on the right. This must run before AddFee, whose amounts are
        // labels on the same button: Single throws if it finds more than one.
        play.All<Label>().Single().Node.Position += (-90, 0);
        return new ObjectiveView
        {
            ObjectiveScreen = screen,
            bonusLevels = [.. Names.Select((_, i) => AddRestaurant(screen, i, (-370, 10)))],
            playButtonEnergy = AddFee(play, "energy", 1),
            playButtonGems = AddFee(play, "gem", GameManager.BonusFeeInGems),
        };
    }

    private static Node AddSheet(Node panel, string name, string title, Vec2 size)
    {
        var dialog = panel.AddSheet(name, title, size);
        dialog.AddCloseButton(Close(dialog));
        return dialog;
    }

    private static Node AddRestaurant(Node parent, int number, Vec2 at)
    {
        var view = parent.Add($"{Names[number]} picture", at);
        view.AddImage(Ui.Frames["glow"], (0, 20), (460, 460));
        view.AddImage(Restaurants[number], (0, 30), (420, 370));
        view.AddText(Names[number], (0, -190), 46);
        return view;
    }

    /// <summary>
    /// Both fees take the same place on the button, so only one of them can be readable at a time.
    /// </summary>
    private static Node AddFee(Node button, string icon, int amount)
    {
        var fee = button.Add($"Fee in {icon}", (110, 7));
        fee.AddIcon(icon, (-24, 0), 82);
        fee.AddText($"{amount}", (46, 0), 56);
        return fee;
    }

    /// <summary>
    /// The dialog travels with the call, so one LevelManager method can close whichever dialog was
    /// tapped.
    /// </summary>
    private static Action Close(Node dialog) => On<LevelManager>(levels => levels.clickOnCrossButtonOfDialogue(dialog));
}
