/*
 * Fills the given panel with the sheet that precedes a level and returns a TargetView holding the
 * parts that change with the level. Build lays out the fixed art and keeps the nodes it needs
 * again in locals. The remaining icons and labels are created inside the TargetView initializer,
 * so the order of its entries is also their build order. Title, amount and notice start empty, and
 * taps go to LevelManager.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The screen before a level: stars, goal, boosts and the way in. The boosts and their dialogs share its panel.</summary>
internal static class TargetScreen
{
    /// <summary>
    /// Upgrade, Play and placeOfPlayButton share this height, so that Play stays in the row when it
    /// is moved aside.
    /// </summary>
    private const float ButtonRow = -316;

    private static readonly Vec2 ButtonSize = (400, 140);

    public static TargetView Build(Node panel)
    {
        var screen = panel.AddSheet("Target screen", "", (940, 920), LevelManager.TargetPop);
        screen.AddCloseButton(On<LevelManager>(levels => levels.clickOnCrossButtonOfDialogue(screen)));
        var showHelp = On<LevelManager>(levels => levels.clickOnShowTargetContent());
        screen.AddRoundButton("Help", "glyph-info", Hue.Blue, (-376, 312), showHelp, size: 84);

        screen.AddImage(Ui.Frames["glow"], (0, 305), (260, 260)).Node.Stretch = (2.6f, 1);
        var filler = screen.AddBar((0, 300), (420, 60));
        // The range starts at -1, so with three sublevels i runs -1, 0, 1 and the stars stand at x
        // -200, 0 and 200. Another count would need another start to stay centred.
        Image[] stars = [.. Enumerable.Range(-1, Level.SubLevels).Select(i => screen.AddIcon("star-empty", (200 * i, 308), 136))];

        screen.AddImage(Ui.Frames["inset"], (104, 128), (632, 196));
        screen.AddChefAtHatch("chef-cheering", (-326, 128), scale: 0.44f);
        var goal = screen.Add("Goal", (104, 128));
        goal.AddImage(Ui.Frames["glow"], (0, 44), (130, 130)).Node.Stretch = (3.4f, 1);
        var amount = goal.AddText("", (-2, 42), 74, 220, Align.Left);
        amount.Color = Palette.Gold;

        var upgrade = screen.AddButton(
            "Upgrade", Hue.Orange, (-212, ButtonRow), ButtonSize, On<LevelManager>(levels => levels.clickOnUpgradeButton()));
        var mark = upgrade.Hidden().Node.AddIcon("alert", (176, 56), 76).Node;
        // The handler sits on the alert icon and holds the pulse that was made for that same icon.
        mark.Add(new ExclaimationAnimationHandler { animationOfUpgradeButton = mark.Animate(Clips.Pulse(0.7f, 0.12f)) });
        // Play starts in the middle because Upgrade is hidden. When both show, placeOfPlayButton
        // puts Play at x 212 against Upgrade's -212, which leaves a gap of 24 between two buttons
        // 400 wide.
        var play = screen.AddButton(
            "Play", Hue.Green, (0, ButtonRow), ButtonSize, On<LevelManager>(levels => levels.clickOnPlayButtonOfTargetScreen()));

        BoostButtons.Build(panel, screen);
        BoostDialogs.Build(panel);
        return new TargetView
        {
            targetScreen = screen,
            targetContent = AddHelp(screen),
            textForLevelNumber = TitleOf(screen),
            fillerOfLevelCounter = filler,
            levelCounterStars = stars,
            levelCounterStarSprite = [Ui.Icons["star-empty"], Ui.Icons["star"]],
            keysOnLevelTarget = [.. stars.Select(star => star.Node.AddIcon("key", (54, -34), 72))],
            targetImage = goal.AddIcon("coins", (-66, 44), 92),
            targetedIcons = Widgets.GoalIcons,
            targetText = amount,
            timer = goal.AddIcon("clock", (-230, 46), 84),
            sideTarget = goal.AddIcon("no-burn", (240, 46), 84),
            sideTargetImages = Widgets.SideTargetIcons,
            notificationText = goal.AddBody("", (0, -48), 31, 600),
            upgradeButton = upgrade.Node,
            exclamationMark = mark,
            playButton = play.Node,
            placeOfPlayButton = (212, ButtonRow),
        };
    }

    private static Node AddHelp(Node screen)
    {
        (string Icon, string Words)[] facts =
        [
            ("star", "A level has three rounds. Each earns a star and gems."),
            ("key", "The round with the key helps to open the gates."),
            ("clock", "Without a clock, the last customer ends the round."),
            ("energy", "Failing or leaving costs one energy. Winning is free."),
        ];
        // The sheet's left edge is at x -470 and the card spans -931 to -481, so the card opens
        // beside the sheet and covers none of it.
        var card = screen.AddImage(Ui.Frames["tile"], (-706, 0), (450, 660), "Help card").Hidden().Node;
        for (int i = 0; i < facts.Length; i++)
        {
            // Four facts stand at y 232, 82, -68 and -218, inside a card that reaches from 330 to
            // -330. A fifth, at -368, would fall off it.
            card.AddFact(facts[i].Icon, facts[i].Words, (-160, 232 - 150 * i), 410, 27);
        }

        return card;
    }
}
