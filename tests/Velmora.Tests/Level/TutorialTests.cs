/*
 * Plays the first lesson in a running kitchen and checks when the guiding hand and its hint
 * appear, move on and stay away. Each test starts a Shift from one shared record, and where a test
 * taps, it taps the spot the hand points at, so a misplaced hand fails it.
 */
using static Velmora.Tests.Shift;

namespace Velmora.Tests;

public class TutorialTests
{
    private static readonly LevelRecord FirstLesson =
        Coffees(0) with { CustomerTime = 150, Customers = [[PlainPretzel], [PlainPretzel], [Coffee]] };

    [Fact]
    public void TheHandLeadsThroughAPretzelOnce()
    {
        var shift = new Shift(FirstLesson, level: 1);
        var (play, hand) = (shift.Play, Tutorial.instance.hand);
        Assert.Null(play.AimAt(Scenes.Get<CookingItem>().Node));

        foreach (string hint in new[] { "Tap on Pretzel.", "Tap on cooked Pretzel.", "Tap on Plate." })
        {
            play.WaitUntil(() => play.Texts.Contains(hint)).Wait(0.7).Tap(hand.WorldPosition);
        }

        play.Wait(5);
        Assert.Equal((10, 1), (shift.Game.currentCoins, play.Save.GetInt(PlainPretzel)));
        Assert.True(shift.Guests[0].isWaiting);
        Assert.False(hand.Active || play.Shows("Hint") || play.Shows("Spotlight"));
    }

    [Fact]
    public void AHintThatIsCarriedOutAtOnceDoesNotComeBack()
    {
        var shift = new Shift(FirstLesson, level: 1);
        shift.Play.WaitUntil(() => shift.Play.Shows("Hand")).Tap(Tutorial.instance.hand.WorldPosition).Wait(1);
        Assert.False(shift.Play.Shows("Hint"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheLessonStartsOverUntilItsLastDishWasShown(int finished, bool showsHint)
    {
        // One pretzel already counts as made in both saves, yet the status flag decides: 0 brings
        // the hint back, 1 keeps it away.
        var shift = new Shift(FirstLesson, level: 1, saved: [(PlainPretzel, 1), ("TutorialLevel1Status1", finished)]);
        shift.FirstWaiting();
        Assert.Equal(showsHint, shift.Play.Shows("Hint"));
    }
}
