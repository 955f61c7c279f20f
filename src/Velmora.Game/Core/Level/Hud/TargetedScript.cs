/*
 * Draws the level's goal, its side target and the progress made. playGame sets it up through
 * UiMAnager, and only for a goal of at least 1; each payment then calls addToTarget with the new
 * running total. Start decides which labels are visible, and ProgressText picks the matching one
 * to write.
 */
namespace Velmora.Game;

/// <summary>The goal bar. A bonus level shows its progress without a total.</summary>
public sealed class TargetedScript : Component
{
    private int _totalTargetSet;

    public required Label targetTotalText { get; init; }

    public required Label targetCurrentText { get; init; }

    public required Label bonus_TargetCurrentText { get; init; }

    public required Image targetedIcon { get; init; }

    /// <summary>By <see cref="TargetKind"/>.</summary>
    public required Picture[] targetIconSprite { get; init; }

    public required Image sideTargetImage { get; init; }

    /// <summary>By <see cref="SideTargetKind"/>.</summary>
    public required Picture?[] sideTargetSprites { get; init; }

    public required Image fillBar { get; init; }

    private Label ProgressText => Progress.IsBonusLevel ? bonus_TargetCurrentText : targetCurrentText;

    public void setTargetIconAndText(TargetKind iconNumber, int totalTarget, SideTargetKind sideTarget)
    {
        _totalTargetSet = totalTarget;
        if (sideTarget != SideTargetKind.None)
        {
            // The hint's id is the constant followed by the number of the kind.
            Tutorial.instance.sendIDForTutorial(GameConstants.sideTargetTutorial + (int)sideTarget, 0);
        }

        sideTargetImage.Node.Active = sideTarget != SideTargetKind.None;
        // This is read for None as well, so the array needs an entry there, which may be null.
        sideTargetImage.Picture = sideTargetSprites[(int)sideTarget];
        targetedIcon.Picture = targetIconSprite[(int)iconNumber];
        fillBar.Fill = 0;
        targetTotalText.Text = $"/{totalTarget}";
        ProgressText.Text = "0";
    }

    /// <param name="amount">All that has been reached so far, not an increment.</param>
    public void addToTarget(int amount)
    {
        // The cast keeps the fraction: 30 of 120 gives 0.25, where integer division would give 0.
        // Without a total the bar simply fills up.
        fillBar.FillTo(_totalTargetSet > 0 ? (float)amount / _totalTargetSet : 1, 0.2f);
        targetedIcon.Node.ScaleTo(1.2f, 0.1f).ThenScaleTo(1, 0.1f);
        ProgressText.Text = $"{amount}";
    }

    protected override void Start()
    {
        bonus_TargetCurrentText.Node.Active = Progress.IsBonusLevel;
        targetCurrentText.Node.Active = targetTotalText.Node.Active = !Progress.IsBonusLevel;
    }
}
