/*
 * Builds the three dialogs that can end a level, with confetti and a promotion card, on one panel,
 * and hands them to a GameComplete that fills and shows them. AddFrame makes what the dialogs
 * share: title, video button and the action that takes the button away. BuildWon works on that
 * frame directly, while BuildFailed and BuildBonusOver go through AddLostFrame, which adds the
 * verdict and the foot buttons. Much of what is built starts hidden, empty or at "0", to be filled
 * in later.
 */
namespace Velmora.Game;

/// <summary>The dialogs of a won level, a failed one and a bonus level, each on the left, clear of the banner.</summary>
internal static class ResultScreens
{
    private const float LostChefY = 272;

    // Every dialog has its buttons along its foot, and the video button in a band of its own above them.
    private const float FootY = -348, FootHeight = 120, VideoY = -214, VideoHeight = 104;

    /// <summary>
    /// Grows a node from nothing to full size with an elastic overshoot. The banner plays it as it
    /// is; the stars borrow its Pose with a progress of their own.
    /// </summary>
    private static readonly Clip Arrives = new(1.1f, (node, t) => node.Stretch = Vec2.One * Ease.OutElastic(t));

    /// <summary>
    /// Looked up at each click, because the buttons are made while Build is still putting the
    /// GameComplete together.
    /// </summary>
    private static GameComplete Results => Scenes.Get<GameComplete>();

    /// <param name="restaurant">Whose mishap the failed dialog shows, 0 to 3.</param>
    public static GameComplete Build(Node root, int restaurant)
    {
        var panel = root.AddPanel("ResultsPanel");
        return new GameComplete
        {
            levelCompleteDialogue = BuildWon(panel),
            levelFailDialogue = BuildFailed(panel, restaurant),
            levelOverDialogue = BuildBonusOver(panel),
            targetImageSprite = Widgets.GoalIcons,
            sideTargetSprite = Widgets.SideTargetIcons,
            ADIcon = AddPromotion(panel),
        };
    }

    private static WonDialog BuildWon(Node panel)
    {
        var frame = AddFrame(panel, "WonDialog");
        var dialog = frame.Node;
        // Rays and glow move to index 0 in turn, so the glow ends up beneath the rays, and both
        // lie beneath the title and the video button that AddFrame made earlier.
        dialog.AddImage(Ui.Frames["rays"], (0, 215), (470, 470)).Node.Animate(Clips.Spin(24)).Node.MoveToIndex(0);
        dialog.AddImage(Ui.Frames["glow"], (0, 250), (420, 420)).Node.MoveToIndex(0);
        // From left to right, which is also the order of landing; the middle star is the larger.
        Node[] stars = [AddStar(dialog, (-200, 268), 165, 0), AddStar(dialog, (0, 296), 205, 1), AddStar(dialog, (200, 268), 165, 2)];

        var banner = dialog.AddImage(Ui.Hud["congratulation"], (0, 126), (640, 149)).Node.Hidden();
        banner.AddText("Congratulations!", (0, 2), 44, width: 410);
        banner.Animate(Arrives);

        // The chef has the buttons' place while the rewards are counted.
        var next = dialog.AddButton("Next", Hue.Green, (160, FootY), (420, FootHeight), () => Results.clickOnNext(), "glyph-play").Node.Hidden();
        // Built around y 0 and only then moved and shrunk, so that the scale works about the
        // portrait's own origin. At 0.84 the chef's 260 units come to about 218.
        var chef = dialog.AddChefAtCounter("chef-cheering", y: 0);
        (chef.Position, chef.Scale) = ((0, -262), 0.84f);
        // Ties the chef to the Next button: he is there while it is hidden and goes when it
        // appears, so nothing else needs to switch him.
        dialog.Add(new StandIn(chef, next));

        return new WonDialog(frame)
        {
            Stars = stars,
            Coins = AddRow(dialog, "coins", "Coins", (-195, 4)),
            Gems = AddRow(dialog, "gem", "Gems", (195, 4)),
            Keys = AddRow(dialog, "key", "Keys", (-195, -96)),
            Combo = AddRow(dialog, "flame", "Combo", (195, -96)),
            Celebration = [banner, dialog.AddSparkles((0, 275), (560, 160)).Node.Hidden(), AddConfetti(panel)],
            Buttons =
            [
                frame.WatchVideo.Node.Parent!.Hidden(),
                dialog.AddRoundButton("Home", "map", Hue.Blue, (-310, FootY), () => Results.clickOnHome(), FootHeight).Node.Hidden(),
                dialog.AddRoundButton("Replay", "glyph-replay", Hue.Orange, (-165, FootY), () => Results.clickOnReplay(), FootHeight).Node.Hidden(),
                next,
            ],
        };
    }

    /// <summary>
    /// Achieved is right-aligned at -10 and Verdict left-aligned at -4, so the two meet near the
    /// middle and read as one line whatever their lengths. Both icons start without a picture.
    /// </summary>
    private static LostDialog BuildFailed(Node panel, int restaurant)
    {
        var frame = AddLostFrame(panel, "FailedDialog", "Level Failed");
        frame.Node.AddChefAmidMishap(restaurant, LostChefY);
        var row = frame.Node.AddImage(Ui.Frames["inset"], (0, -36), (760, 96)).Node;
        row.AddImage(Ui.Frames["counter"], (0, -1), (440, 84));
        frame.Node.AddIcon("energy", (-150, -122), 56);
        frame.Node.AddBody("You lost one energy", (-110, -122), 30, align: Align.Left);
        return new LostDialog(frame)
        {
            GoalIcon = row.AddImage(null, (-270, 0), (84, 84)),
            Achieved = row.AddText("", (-10, 2), 52, width: 180, Align.Right),
            Verdict = row.AddText("", (-4, 2), 52, width: 194, Align.Left),
            SideTarget = row.AddImage(null, (290, 0), (84, 84)),
            Bonus = AddBonusRow(frame),
        };
    }

    /// <summary>
    /// Fills the same LostDialog as a failed level, with other parts in its slots: the coins row
    /// gives GoalIcon and Achieved, and the gems row's number serves as Verdict. The icon is found
    /// by its name, "coins", so the row must be made with that icon.
    /// </summary>
    private static LostDialog BuildBonusOver(Node panel)
    {
        var frame = AddLostFrame(panel, "BonusOverDialog", "Closing Time!");
        frame.Node.AddChefAtCounter("chef-cheering", LostChefY);
        var earned = AddRow(frame.Node, "coins", "Earned", (-195, -24));
        // The rates come from GameComplete's constants, so the text changes along with them.
        string terms = $"Three strikes end a bonus level. It pays {GameComplete.BonusGemsPerPayout} gems "
            + $"for every {GameComplete.BonusCoinsPerPayout} coins earned.";
        frame.Node.AddBody(terms, (0, -112), 26, width: 700);
        return new LostDialog(frame)
        {
            GoalIcon = earned.Node.Child("coins").Image,
            Achieved = earned.Number,
            Verdict = AddRow(frame.Node, "gem", "Gems", (195, -24)).Number,
            SideTarget = frame.Node.AddImage(null, (320, 310), (92, 92)),
            Bonus = AddBonusRow(frame),
        };
    }

    private static ResultDialog AddFrame(Node panel, string name)
    {
        var dialog = panel.AddDialog(name, (880, 930), PauseDialogs.BesideBanner);
        var watch = dialog.AddButton("Watch", Hue.Violet, (0, VideoY), (440, VideoHeight), () => Results.clickOnWatch(), "video").Node;

        // The band from the button's top down to the buttons at the foot goes with it: what was above it keeps its gap.
        void WithoutVideo()
        {
            // The guard makes a second call do nothing; otherwise the dialog would close up again.
            // The band runs from -214 + 52 = -162 down to -348 + 60 = -288, which is 126 units:
            // the button's 104 and the gap of 22 below it.
            if (watch.Active)
            {
                watch.Active = false;
                dialog.CloseUp(VideoY + VideoHeight / 2, FootY + FootHeight / 2);
            }
        }

        // Single throws unless the button holds exactly one label. Other methods reach the button
        // as that label's parent, so the label must stay its direct child.
        return new ResultDialog(dialog, dialog.AddTitle("", 660), watch.All<Label>().Single(), WithoutVideo);
    }

    /// <summary>
    /// The frame of a dialog that tells the verdict beneath a chef, at <see cref="LostChefY"/>. The bonus takes the video
    /// button's place, so the dialog keeps its height.
    /// </summary>
    private static ResultDialog AddLostFrame(Node panel, string name, string verdict)
    {
        var frame = AddFrame(panel, name);
        var watch = frame.WatchVideo.Node.Parent!;
        frame.Node.AddText(verdict, (0, 62), 56).Color = Palette.Gold;
        frame.Node.AddButton("Home", Hue.Blue, (-195, FootY), (360, FootHeight), () => Results.clickOnHome(), "map");
        frame.Node.AddButton("Replay", Hue.Green, (195, FootY), (360, FootHeight), () => Results.clickOnReplay(), "glyph-replay");
        // Replaces the action from AddFrame with one that only hides the button. Closing up here
        // would take away the place where the bonus row stands.
        return frame with { WithoutVideo = () => watch.Active = false };
    }

    /// <summary>
    /// Lies exactly over the video button and starts inactive; the button has to be hidden before
    /// the row is shown.
    /// </summary>
    private static RewardRow AddBonusRow(ResultDialog frame)
    {
        var row = AddRow(frame.Node, "coins", "Bonus", frame.WatchVideo.Node.Parent!.Position);
        row.Node.RunsInRealTime = true;
        row.Node.Active = false;
        return row;
    }

    /// <summary>
    /// The caption also names the row's node, and the number stands at "0" until it is counted up.
    /// </summary>
    private static RewardRow AddRow(Node dialog, string icon, string caption, Vec2 at)
    {
        var row = dialog.AddImage(Ui.Frames["inset"], at, (370, 88), caption).Node;
        row.AddIcon(icon, (-136, 0), 70);
        row.AddBody(caption, (-94, 0), 28, align: Align.Left);
        row.AddImage(Ui.Frames["counter"], (98, -2), (158, 72));
        return new RewardRow(row, row.AddText("0", (98, 0), 42, width: 120));
    }

    // The stars land one after another, once the dialog has opened.
    private static Node AddStar(Node dialog, Vec2 at, float size, int order)
    {
        // Each landing takes 0.9 seconds and starts 0.35 after the one before, so they overlap.
        // The last star, order 2, waits 1.2 seconds in a clip of 2.1; until then its progress is
        // clamped to 0, which keeps it at no size.
        float wait = 0.5f + 0.35f * order, length = wait + 0.9f;
        var socket = dialog.AddIcon("star-empty", at, size).Node;
        // Turns the sockets by 14, 0 and -14 degrees; the star inside, being a child, turns with
        // its socket.
        socket.Rotation = 14 * (1 - order);
        var star = socket.AddIcon("star", default, size).Node.Hidden();
        star.Animate(new Clip(length, (node, t) => Arrives.Pose(node, Math.Clamp((t * length - wait) / 0.9f, 0, 1))));
        return star;
    }

    private static Node AddConfetti(Node panel)
    {
        // Starts 20 units beyond half the canvas height and falls across the full width. Index 0
        // keeps it behind the dialogs, and the node returned is this hidden one, since the
        // particles are a component on it.
        var confetti = panel.Add("Confetti", (0, Canvas.Height / 2 + 20)).Hidden();
        confetti.MoveToIndex(0);
        return confetti.Add(new Particles
        {
            Picture = Ui.Hud["confetti"],
            Colors = [Palette.Gold, Palette.Go, Palette.Danger, Color.Hex(0x6BD3FF), Color.Hex(0xD695FF)],
            Count = 70,
            Life = 5,
            Loops = true,
            Area = (Canvas.Width, 0),
            Direction = -90,
            Spread = 40,
            Speed = (150, 280),
            Spin = 260,
        }).Node;
    }

    /// <summary>
    /// Stands to the right of the dialogs: they end at x -430 + 440 = 10, and the card begins at
    /// 480 - 240 = 240. It stays hidden until other code shows it.
    /// </summary>
    private static Node AddPromotion(Node panel)
    {
        var card = panel.AddImage(Ui.Frames["dialog"], (480, -20), (480, 520), "Promotion").AsButton(AdIcon.GoToApp).Node.Hidden();
        card.AddShowpiece(Art.Sheet("menu/logo")["icon"], (0, 60), 250);
        card.AddBody("More from the makers of Velmora", (0, -145), 32, width: 380);
        card.Animate(Clips.Sway(3, 1.5f));
        return card;
    }
}
