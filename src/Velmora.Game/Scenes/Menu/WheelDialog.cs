/*
 * Builds the wheel dialog and a second panel for claiming the prize, and returns the SpinWheel
 * that runs both. The buttons send their taps to that SpinWheel, which receives the disc to turn,
 * the two spin buttons, the prize pictures and the easing curves. Labels and pictures both follow
 * the order of WheelPrize.All, so a prize's index there links its place on the disc to its
 * picture.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The daily wheel and the dialog in which its prize is claimed.</summary>
internal static class WheelDialog
{
    /// <summary>
    /// Spin and Spin Again share this place, so one must be hidden while the other shows. Spin
    /// Again starts hidden.
    /// </summary>
    private static readonly Vec2 ButtonPlace = (230, -250);
    private static readonly Vec2 ButtonSize = (520, 150);

    private static ArtSheet Sheet => Art.Sheet("menu/wheel");

    /// <returns>The wheel's rules, for a node that is never hidden.</returns>
    public static SpinWheel Build(Node root)
    {
        var dialog = root.AddPanel("Wheel panel").AddSheet("Wheel", "Daily Wheel", (1200, 840), SpinWheel.WheelPop);
        // The dialog moves right to make room for the wheel, which stands around its left edge at
        // x -600. The title moves a further 150, away from the wheel.
        dialog.Position = (290, -24);
        TitleOf(dialog).Node.Parent!.Position += (150, 0);
        dialog.AddCloseButton(On<SpinWheel>(wheel => wheel.clickOnCrossButton()));
        var board = dialog.AddImage(Ui.Frames["inset"], (230, 82), (620, 456)).Node;
        board.AddFact("gift", "Win coins, gems or a boost.", (-236, 144), 570, 38);
        board.AddFact("clock", "One free spin every 24 hours.", (-236, 0), 570, 38);
        board.AddFact("video", "Watch a video to spin once more.", (-236, -144), 570, 38);
        var video = dialog.AddButton(
            "Spin Again", Hue.Blue, ButtonPlace, ButtonSize, On<SpinWheel>(wheel => wheel.ShowRewardedVideo()), "video");
        var spin = dialog.AddButton("Spin!", Hue.Green, ButtonPlace, ButtonSize, On<SpinWheel>(wheel => wheel.clickOnSpinbutton()));
        spin.Node.Animate(Clips.Pulse(1.2f, 0.03f));

        // Off to the side, so that the pointer stays in view.
        var claim = root.AddPanel("Prize panel", dim: 0.4f).AddSheet("Prize", "You Won!", (900, 900), SpinWheel.WheelPop);
        claim.Position = (484, -10);
        // The showpiece has no picture until SpinWheel puts the won prize into it.
        var prize = claim.AddShowpiece(null, (0, 130), 330);
        claim.AddButton("Claim", Hue.Green, (0, -290), ButtonSize, On<SpinWheel>(wheel => wheel.giveReward()));

        return new SpinWheel
        {
            dailySpin = dialog,
            spin = AddWheel(dialog),
            spinBtn = spin.Node,
            watchVideoBtn = video.Hidden().Node,
            claimRewardDialogue = new Notice(claim, claim.AddText("", (0, -116), 62, 780)),
            claimRewardImage = prize,
            reward = Sheet.Series("prize", WheelPrize.All.Count),
            animationCurves = [Ease.OutQuad, Ease.OutCubic, t => Ease.OutCubic(Ease.InOutSine(t))],
        };
    }

    /// <returns>The disc.</returns>
    private static Node AddWheel(Node dialog)
    {
        // It stands before the dialog's left edge, which lets it be taller than the dialog.
        var wheel = dialog.Add(new Node("Stand") { Position = (-600, 50), Scale = 1.28f });
        wheel.AddImage(Sheet["stand"]);
        var disc = wheel.AddImage(Sheet["disc"]).Node;
        for (int i = 0; i < WheelPrize.All.Count; i++)
        {
            // Each label is placed and tilted by the same turn, so it reads outward from the
            // centre. With eight prizes, for example, the second would get a turn of -45 and stand
            // at angle 45, while the first stands at 90 with no tilt.
            float turn = -360f / WheelPrize.All.Count * i;
            int amount = WheelPrize.All[i].Amount;
            // The labels are children of the disc and turn with it. A single item reads x1, other
            // amounts are the bare number.
            disc.AddText(amount == 1 ? "x1" : $"{amount}", Vec2.FromAngle(90 + turn) * 136, 42).Node.Rotation = turn;
        }

        // Rim and pointer belong to the stand, not to the disc, so they keep still during a spin.
        // They are added after the disc to lie over it.
        wheel.AddImage(Sheet["rim"]);
        wheel.AddImage(Sheet["pointer"]);
        return disc;
    }
}
