/*
 * Builds the kitchen's heads-up display once and exposes the pieces that the rules drive. The
 * constructor lays out counters, goal bar, limit, combo, buttons, bonus header and power-ups under
 * Root. The goal bar, limit, combo and power-ups are made without a node, and KitchenScene adds
 * them to its rules node afterwards. Buttons look up Controller when tapped, since the GameManager
 * doesn't exist yet while they are built.
 */
using static Velmora.Game.KitchenScene;

namespace Velmora.Game;

/// <summary>The bar along a kitchen's awning, and the row beneath it for power-ups and a bonus level's strikes.</summary>
internal sealed class KitchenHud
{
    private const float Row = 1024;
    private const float LowerRow = 958;

    // A full streak pays (Lamps - 1) / 2 of each price on top, so this number weighs on the whole economy.
    private const int Lamps = 3;

    /// <summary>
    /// Shared with CustomerKit, where a customer's goal icon ends its flight, so the disc and the
    /// flying icon meet at one place.
    /// </summary>
    public static readonly Vec2 GoalIconPlace = (556, Row);

    public KitchenHud(Node root)
    {
        // Must be set first, because the Build methods and AddPowerUp below hang their nodes on
        // Root.
        Root = root;
        Coins = root.AddCounter("Coins", "coin", (156, Row), 230);
        Gems = root.AddCounter("Gems", "gem", (398, Row), 170);
        GoalBar = BuildGoalBar();
        Limit = BuildLimit();
        Combo = BuildCombo();
        AdButton = root.AddRoundButton("Ad", "video", Hue.Violet, (1722, Row - 4), () => Controller.clickOnAdsButton(), size: 96)
            .Node.Animate(Clips.Sway(1.4f, 7));
        root.AddRoundButton("Pause", "glyph-pause", Hue.Teal, (1850, Row - 6), () => Controller.uiManager.clickOnPauseButton());

        BonusHeader = root.Add("Bonus", (1320, LowerRow - 4)).Hidden();
        BonusHeader.AddImage(Ui.Frames["counter"], default, (680, 60));
        BonusHeader.AddText("Bonus Level", (0, 1), 32).Color = Palette.Gold;
        // The icons stand 56 apart, so the bins lie at -286, -230 and -174 and the angry faces at
        // 174, 230 and 286, mirrored about the header's text.
        BinStrikes = AddStrikes("bin", firstX: -286);
        AngryStrikes = AddStrikes("angry", firstX: 174);

        // The four places are x = 54, 142, 230 and 318. The images themselves start hidden at the
        // canvas's centre.
        PowerUps = new PowerUp
        {
            positions = [.. Enumerable.Range(0, 4).Select(i => new Vec2(54 + 88 * i, LowerRow - 12))],
            powerUpImages = [.. Widgets.BoostIcons.Select(AddPowerUp)],
        };
    }

    public Node Root { get; }

    public WalletCounter Coins { get; }

    public WalletCounter Gems { get; }

    public TargetedScript GoalBar { get; }

    public TimerOrCustomer Limit { get; }

    public Combo Combo { get; }

    public ClipPlayer AdButton { get; }

    public Node BonusHeader { get; }

    public Strikes BinStrikes { get; }

    public Strikes AngryStrikes { get; }

    public PowerUp PowerUps { get; }

    private TargetedScript BuildGoalBar()
    {
        var goal = Root.Add("Goal", (790, Row));
        var fill = goal.AddBar(default, (440, 68));
        // Hangs on Root rather than on the goal node, because GoalIconPlace is measured from Root.
        var disc = Root.AddImage(Ui.Hud["goal-disc"], GoalIconPlace).Node;
        return new TargetedScript
        {
            fillBar = fill,
            targetCurrentText = goal.AddText("0", (6, 1), 38, width: 140, Align.Right),
            targetTotalText = goal.AddText("", (10, 1), 38, width: 150, Align.Left),
            bonus_TargetCurrentText = goal.AddText("0", (10, 1), 38),
            targetedIcon = disc.AddIcon("coins", default, 66),
            targetIconSprite = Widgets.GoalIcons,
            sideTargetImage = Root.AddImage(null, (984, Row), (92, 92), "SideTarget").Hidden(),
            sideTargetSprites = Widgets.SideTargetIcons,
        };
    }

    private TimerOrCustomer BuildLimit()
    {
        var counter = Root.AddCounter("Limit", "clock", (1160, Row), 190);
        // Reuses the counter's own label and icon, so that one display can count either seconds or
        // customers by changing the picture.
        return new TimerOrCustomer
        {
            textOfTask = counter.Text,
            customerOfTimer = counter.Animation.Node.Image,
            customerOrTimerSprite = Widgets.LimitIcons,
        };
    }

    private Combo BuildCombo()
    {
        Vec2 lamp = (78, 78);
        var pill = Root.AddImage(Ui.Frames["counter"], (1484, Row), (330, 68), "Combo").Node;
        var disc = pill.AddImage(Ui.Hud["goal-disc"], (-168, 0)).Node;
        var ring = disc.Add("Ring").Add(new Image(Ui.Hud["combo-ring"]) { FillKind = FillKind.Radial, Fill = 0 });
        disc.AddIcon("flame", default, 64);
        // Each lit lamp is a hidden child of its unlit one, so showing it covers the unlit
        // picture. The lamps stand at x = -62, 18 and 98; a fourth would be centred at 178, beyond
        // the pill's half width of 165.
        return new Combo
        {
            comboTimer = 2,
            animateCircle = ring,
            comboCounterImages =
            [
                .. Enumerable.Range(0, Lamps).Select(i =>
                    pill.AddImage(Ui.Hud["lamp-off"], (-62 + 80 * i, 0), lamp).Node.AddImage(Ui.Hud["lamp-on"], size: lamp).Hidden()),
            ],
        };
    }

    private Image AddPowerUp(Picture icon)
    {
        var disc = Root.AddImage(Ui.Hud["goal-disc"], Canvas.Centre, (88, 88), icon.Name).Hidden();
        // The pulse is on the icon alone, so the disc beneath it keeps its size.
        disc.Node.AddImage(icon, size: (72, 72)).Node.Animate(Clips.Pulse(1.8f, 0.05f));
        return disc;
    }

    /// <summary>
    /// The sheet must hold a picture for the spent state under the icon's name plus "-used", such
    /// as "bin-used".
    /// </summary>
    private Strikes AddStrikes(string icon, float firstX) =>
        new([.. Enumerable.Range(0, 3).Select(i => BonusHeader.AddIcon(icon, (firstX + 56 * i, 0), 54))], Ui.Icons[$"{icon}-used"]);
}
