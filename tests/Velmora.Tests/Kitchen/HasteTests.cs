/*
 * Clicks wildly through a busy, upgraded kitchen and then checks that plates, stoves, vessels and
 * holders agree with what really stands on them.
 */
namespace Velmora.Tests;

public sealed class HasteTests
{
    [Theory]
    [InlineData("A1_0 B1_0 C1_0")]
    [InlineData("A2_1 C1_1 D1_1")]
    [InlineData("B1_2 C1_2 D1_2")]
    [InlineData("A1_3 C1_3 D1_3")]
    public void AfterMinutesOfWildTappingEverythingIsBackInItsPlace(string order)
    {
        var kitchen = Rehearsal.Upgraded([.. Enumerable.Repeat(order, 60)]);
        var homes = kitchen.Plates.Select(plate => plate.Node.WorldPosition).ToArray();
        // The fixed seed repeats the same clicks in each run, so a failure can be reproduced.
        var random = new Random(7);
        for (int i = 0; i < 6000; i++)
        {
            var point = new Vec2(random.Next(1920), random.Next(460));
            // Each point is clicked twice, with a gap of 0 to 2 frames, to hit items that are
            // still moving.
            kitchen.Play.Click(point).Wait(random.Next(3) * Play.FrameLength).Click(point).Wait(random.Next(3) * Play.FrameLength);
        }

        // Moves and refills under way must finish before the places are compared.
        kitchen.Play.Wait(25);
        Assert.True(kitchen.Level.currentCoins > 0);
        Assert.Equal(homes, kitchen.Plates.Select(plate => plate.Node.WorldPosition), Near);
        Assert.All(kitchen.Plates, plate => Assert.Equal(plate.Contents.Count, plate.Node.All<TappingItems>().Count()));
        Assert.All(kitchen.Stoves, stove => Assert.Equal(stove.itemOnStove, stove.Node.All<CookingItem>().SingleOrDefault()));
        Assert.All(Scenes.Root.All<Vessel>(), vessel => Assert.True(vessel.isFilled));
        Assert.All(Scenes.Root.All<Holder>(), holder => Assert.Equal(holder.isFree, kitchen.Play.AimAt(holder.Node) is null));

        static bool Near(Vec2 one, Vec2 other) => (one - other).Length < 0.01;
    }
}
