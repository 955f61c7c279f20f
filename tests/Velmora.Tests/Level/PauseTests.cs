/*
 * Checks what stops, resumes or is given up when a level is paused, left or interrupted by a
 * stopped process. The tests compare the level's clock with a pretzel on the stove, which cooks in
 * 2 s under Shift's times, and read Time.Scale to see whether the game is running. The rest cover
 * dialogs that open or close at the same moment as a tap, the back key or an ending.
 */
using static Velmora.Tests.Shift;

namespace Velmora.Tests;

public class PauseTests
{
    private static readonly LevelRecord Minute = Coffees(9) with { Time = 60 };

    [Fact]
    public void ThePauseHoldsTheClockAndTheStoves()
    {
        var shift = new Shift(Minute);
        var pretzel = shift.PutPretzelOn();
        shift.Play.Wait(1).Tap("Pause").Wait(30);
        Assert.Equal(("59", false), (shift.Limit, pretzel.isCooked));

        // Cooking goes on from the 1 s before the pause: 1 + 1.5 = 2.5 s is past the 2 s needed,
        // while the 30 paused seconds count for nothing.
        shift.Play.Tap("Continue").Wait(1.5);
        Assert.Equal(("", "58", true), (shift.Dialogs, shift.Limit, pretzel.isCooked));
    }

    [Theory]
    [InlineData(Away.LongFrame)]
    [InlineData(Away.ClockJump)]
    public void AStoppedProcessLeavesTheClockAndTheStovesWhereTheyWere(Away away)
    {
        var shift = new Shift(Minute);
        var pretzel = shift.PutPretzelOn();
        shift.Play.Wait(1);
        EnergyTests.Pass(shift.Play, away, TimeSpan.FromMinutes(5));
        // Played time is now 1.5 s, so both the clock and the pretzel would show it if the five
        // minutes away were counted.
        shift.Play.Wait(0.5);
        Assert.Equal(("", "59", false), (shift.Dialogs, shift.Limit, pretzel.isCooked));

        shift.Play.Wait(1);
        Assert.Equal(("58", true), (shift.Limit, pretzel.isCooked));
    }

    [Fact]
    public void ADialogTakesNoInputWhileItPops()
    {
        var shift = new Shift(Minute);
        shift.Play.Tap("Pause").Wait(0.3);
        Assert.Null(shift.Play.AimAt("Continue"));

        // The back key falls while the dialog is closing and must not open another one.
        shift.Play.TapWhenReady("Continue").PressBack();
        Assert.Null(shift.Play.AimAt("Pause"));
        shift.Play.Wait(2);
        Assert.Equal(("", 1), (shift.Dialogs, Time.Scale));
    }

    [Theory]
    [InlineData(false, true, 4)]
    [InlineData(false, false, 4)]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 4)]
    public void LeavingCostsOneEnergyExceptFromABonusLevelsPause(bool bonus, bool byBackKey, int energyLeft)
    {
        var shift = new Shift(Coffees(9) with { Time = 2 }, bonus: bonus, saved: ("isDoubleCoinsOn", 1));
        var play = byBackKey ? shift.Play.PressBack() : shift.Play.Tap("Pause").TapWhenReady("Exit");
        // Exit in a bonus level's pause leaves without asking; the other three ways go through the
        // leave dialog, which also uses up the double coins.
        bool isAsked = byBackKey || !bonus;
        if (isAsked)
        {
            var leave = play.WaitUntil(() => play.AimAt("Leave") is not null).AimAt("Leave")!.Value;
            play.Tap(leave).Tap(leave);
        }

        // The clock would run out behind the loading screen.
        play.Wait(2.9).PressBack();
        Assert.Null(play.AimAt("Pretzel"));
        Assert.Equal(("", false), (shift.Dialogs, shift.Game.isTimeOut));
        Assert.Equal((energyLeft, isAsked ? 0 : 1), (shift.Energy, play.Save.GetInt("isDoubleCoinsOn")));
        play.Wait(0.6);
        Assert.Equal(SceneNames.MainMenu, Scenes.CurrentName);
    }

    [Fact]
    public void ExitPutsTheLeaveDialogInThePausesPlaceAtOnce()
    {
        var shift = new Shift(Minute);
        shift.Play.Tap("Pause").TapWhenReady("Exit").Wait(0.45);
        // Within 0.45 s the pause is gone and the leave dialog stands alone, with time still
        // stopped.
        Assert.Equal(("LeaveDialog", 0), (shift.Dialogs, Time.Scale));
    }

    [Fact]
    public void AnEndingClosesThePauseThatIsOpening()
    {
        var shift = new Shift(Coffees(1));
        var guest = shift.FirstWaiting();
        shift.ServeCoffees(1);
        // The tap comes 1.8 s after the last order is served, shortly before the win dialog, so
        // the two dialogs meet.
        shift.Play.WaitUntil(() => guest.orderID.Count == 0).Wait(1.8).Tap("Pause").Wait(4);

        Assert.Equal(("WonDialog", 1), (shift.Dialogs, Time.Scale));
        Assert.NotNull(shift.Play.AimAt("Next"));
    }
}
