namespace Velmora.Tests;

public sealed class StandInTests
{
    [Fact]
    public void OnlyAServedOrderIsTicked()
    {
        var kitchen = Rehearsal.Of("A1_0 C1_0").AwaitCustomers();
        var guest = kitchen.Waiting.Single();
        Assert.Equal(0, Ticks());

        kitchen.Serve(kitchen.Make("A1_0"));
        Assert.Equal(1, Ticks());

        // Leaving empties the other slot too.
        guest.resetCustomer();
        kitchen.Play.Frame();
        Assert.Equal(0, Ticks());

        int Ticks() => guest.orderBox.Subtree().Count(node => node is { Name: "served", IsActiveInTree: true });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStationIsCoveredUntilALevelUnlocksIt(bool unlocks)
    {
        // From the kitchen's first frame on, though the stations are hidden only as the kitchen starts.
        var play = new Rehearsal(new PlaySetup().Taught().Serving(["A1_1"], unlocks: unlocks)).Play;
        Assert.Equal((!unlocks, !unlocks), (play.Shows("covered-bowl"), play.Shows("covered-appliance")));
        play.Wait(0.1);
        Assert.Equal((!unlocks, !unlocks), (play.Shows("covered-bowl"), play.Shows("covered-appliance")));
    }
}
