/*
 * Lets simulated players play by themselves, a Career across stages and a Cook within one kitchen,
 * and checks how far they get.
 */
namespace Velmora.Tests;

public class CookTests
{
    [Fact]
    public void TheSteadyPlayerWinsLevels1To10FromAnEmptySave()
    {
        var cafe = new Career(seed: 1).Travel().TakeWhile(milestone => milestone.Outcome.Stage.Level <= 10);
        // Ten levels of three sub-levels make 30 stages, so a single loss or a third try in any of
        // them lowers the count.
        Assert.Equal(30, cafe.Count(milestone => milestone.Outcome is { IsWon: true, Tries: <= 2 }));
    }

    [Fact]
    public void TheSteadyPlayerWaitsForEnergy()
    {
        var career = new Career(seed: 1);
        ItemsEconomy.instance.SUBTRACT_TOTAL_ENERGY_OF_GAME(ItemsEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME);
        Scenes.Get<MainMenuUI>().showEnergy();
        Assert.True(career.Travel().First().Outcome.IsWon);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(51)]
    [InlineData(91)]
    public void ABeginnerWhoFollowsTheHandFinishesTheTutorial(int level)
    {
        Assert.True(new Cook(Play.Level(level), Skill.Beginner).PlayLevel());
        Assert.True(Prefs.IsSet(GameConstants.tutorialLevel1Status + level));
    }

    [Fact]
    public void ToldToServeOneDishItLeavesTheOtherOrdersOpen()
    {
        var kitchen = Rehearsal.Of("D1_1 A3_1 B1_1");
        new Cook(kitchen.Play).Serve("A3_1");
        // The served dish's entry is overwritten in place, so the other two keep their positions.
        Assert.Equal(["D1_1", Customer.ServedOrder, "B1_1"], kitchen.Waiting.Single().orderID);
    }

    [Fact]
    public void ItLosesWhenAStationIsCovered()
    {
        var kitchen = Rehearsal.Of("A1_0");
        // An image that takes taps lies over the station, so the cook's taps end there.
        Scenes.Root.AddImage(null, Scenes.Get<Pretzel>().Node.WorldPosition, size: (400, 400)).TakesTaps = true;
        Assert.False(new Cook(kitchen.Play).PlayLevel());
    }
}
