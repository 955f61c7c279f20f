/*
 * Stands between a won level and its results: levelCompleted either goes straight to gameComplete
 * or opens the rating dialog first. The open dialog freezes the game, and its three buttons all
 * end in commonThingsOnRateDialogue, which lets time run again and moves on to the same results.
 */
namespace Velmora.Game;

// Every so often a won level asks for a rating before it shows its results.
public sealed partial class GameManager
{
    private const int WinsBetweenRatings = 5;
    private const string HasRatedKey = "callRateDialogue";

    private static readonly Pop RatePop = new(1.1f, 1, 0.3f);

    public required Node rateDialogue { get; init; }

    public void clickOnLikeButton()
    {
        Prefs.SetFlag(HasRatedKey);
        PlexoVornikUtills.openRateApp();
        commonThingsOnRateDialogue("Like Button Pressed from Rate Dialogue");
    }

    public void clickOnDontLikeButton()
    {
        Prefs.SetFlag(HasRatedKey);
        PlexoVornikUtills.sendFeedbackEmail();
        commonThingsOnRateDialogue("Don't Like Button Pressed from Rate Dialogue");
    }

    /// <summary>
    /// Leaves HasRatedKey unset, so the question can come back.
    /// </summary>
    public void clickOnNotNow() => commonThingsOnRateDialogue("Not Now Button Pressed from Rate Dialogue");

    private void levelCompleted()
    {
        isSucceeded = true;
        int wins = Prefs.GetInt(GameConstants.dialogueCounter);
        // From a count of 0, five wins raise it to 5 and the sixth asks. The count then restarts
        // at 1, so four plain wins come before the next question.
        if (wins == WinsBetweenRatings && Prefs.GetInt(HasRatedKey) == 0)
        {
            callRateDialogue();
            Prefs.SetInt(GameConstants.dialogueCounter, 1);
        }
        else
        {
            gameComplete.levelCompleted();
            Prefs.SetInt(GameConstants.dialogueCounter, wins + 1);
        }
    }

    private void callRateDialogue() => RatePop.Open(rateDialogue, () => Time.Scale = 0);

    private void commonThingsOnRateDialogue(string text)
    {
        // Lifts the freeze that callRateDialogue sets once the dialog is open.
        Time.Scale = 1;
        CustomAnalytics.LogEvent(text);
        Sound.buttonSound();
        Pop.Shrink(rateDialogue, 0.5f, 0.3f, () =>
        {
            rateDialogue.Active = false;
            gameComplete.levelCompleted();
        });
    }
}
