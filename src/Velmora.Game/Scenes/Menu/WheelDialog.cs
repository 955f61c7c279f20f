using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The daily wheel and the dialog in which its prize is claimed.</summary>
internal static class WheelDialog
{
    private static readonly Vec2 ButtonPlace = (420, -270);
    private static readonly Vec2 ButtonSize = (460, 140);

    private static ArtSheet Sheet => Art.Sheet("menu/wheel");

    /// <returns>The wheel's rules, for a node that is never hidden.</returns>
    public static SpinWheel Build(Node root)
    {
        var dialog = root.AddPanel("Wheel panel").AddSheet("Wheel", "Daily Wheel", (1480, 900), SpinWheel.WheelPop);
        dialog.AddCloseButton(On<SpinWheel>(wheel => wheel.clickOnCrossButton()));
        var board = dialog.AddImage(Ui.Frames["inset"], (420, 90), (520, 490)).Node;
        board.AddFact("gift", "Win coins, gems or a boost.", (-190, 156), 470, 32);
        board.AddFact("clock", "One free spin every 24 hours.", (-190, 0), 470, 32);
        board.AddFact("video", "Watch a video to spin once more.", (-190, -156), 470, 32);
        var video = dialog.AddButton(
            "Spin Again", Hue.Blue, ButtonPlace, ButtonSize, On<SpinWheel>(wheel => wheel.ShowRewardedVideo()), "video");
        var spin = dialog.AddButton("Spin!", Hue.Green, ButtonPlace, ButtonSize, On<SpinWheel>(wheel => wheel.clickOnSpinbutton()));
        spin.Node.Animate(Clips.Pulse(1.2f, 0.03f));

        // Off to the side, so that the pointer stays in view.
        var claim = root.AddPanel("Prize panel", dim: 0.4f).AddSheet("Prize", "You Won!", (780, 700), SpinWheel.WheelPop);
        claim.Position = (400, -70);
        var prize = claim.AddShowpiece(null, (0, 96), 260);
        claim.AddButton("Claim", Hue.Green, (0, -216), (400, 130), On<SpinWheel>(wheel => wheel.giveReward()));

        return new SpinWheel
        {
            dailySpin = dialog,
            spin = AddWheel(dialog),
            spinBtn = spin.Node,
            watchVideoBtn = video.Hidden().Node,
            claimRewardDialogue = new Notice(claim, claim.AddText("", (0, -92), 54, 680)),
            claimRewardImage = prize,
            reward = Sheet.Series("prize", WheelPrize.All.Count),
            animationCurves = [Ease.OutQuad, Ease.OutCubic, t => Ease.OutCubic(Ease.InOutSine(t))],
        };
    }

    /// <returns>The disc.</returns>
    private static Node AddWheel(Node dialog)
    {
        var wheel = dialog.Add(new Node("Stand") { Position = (-290, 4), Scale = 0.94f });
        wheel.AddImage(Ui.Frames["glow"], size: (860, 860));
        wheel.AddImage(Sheet["stand"]);
        var disc = wheel.AddImage(Sheet["disc"]).Node;
        for (int i = 0; i < WheelPrize.All.Count; i++)
        {
            float turn = -360f / WheelPrize.All.Count * i;
            int amount = WheelPrize.All[i].Amount;
            disc.AddText(amount == 1 ? "x1" : $"{amount}", Vec2.FromAngle(90 + turn) * 140, 38).Node.Rotation = turn;
        }

        wheel.AddImage(Sheet["rim"]);
        wheel.AddImage(Sheet["pointer"]);
        return disc;
    }
}
