/*
 * Checks how choosing a level loads its record from JSON into the shared economy. Each test starts
 * a Play with hand-made level data, calls initializeData with a level and a one-based sub-level,
 * then reads the result from ItemsEconomy.instance. Play has to come first, since it supplies the
 * data that the call reads.
 */
namespace Velmora.Tests;

public class LevelBookTests
{
    private const string Record = """
        {"Time": 120, "Dishes": 0, "Thumbs Up": 7, "Coins": 0, "Key": 1, "Customer Time": 30, "Side Target Number": 2, "GP_NO": 1,
         "Unlock Items": [0, 3], "Customers": [{"Order 1": "A1_1"}, {"Order 2": "D1_1", "Order 1": "B1_1"}]}
        """;

    private static readonly string Keyless = Record.Replace("\"Key\": 1", "\"Key\": 0");

    private static ItemsEconomy Economy => ItemsEconomy.instance;

    [Fact]
    public void ChoosingALevelCopiesItsRecord()
    {
        // Index 0 is empty, so level 1 has three records and level 2 one. Only two of level 1's
        // have a key, hence the expected keyNumber of 2.
        _ = new Play(new() { LevelData = $"[[[], [[{Keyless}], [{Record}], [{Record}]], [[{Keyless}]]]]" });
        Economy.initializeData(1, 1);

        Assert.Equal((1, 0, 0, 2), (Economy.levelNumber, Economy.subLevelNumber, Economy.targetKeys, Economy.keyNumber));
        Assert.Equal(((TargetKind.ThumbsUp, 7), (LimitKind.Time, 120)), (Economy.Record.Goal, Economy.Record.Limit));
        Assert.Equal((SideTargetKind.NoDispose, 1, 30), (Economy.sideTarget, Economy.gpNumber, Economy.targetCustomerTime));
        Assert.Equal([0, 3], Economy.unlockItemNumbers);
        // The second customer lists "Order 2" first, yet the orders come out by number.
        Assert.Equal([["A1_1"], ["B1_1", "D1_1"]], Economy.levelDataList);

        Economy.initializeData(2, 1);
        // Level 2 has no record with a key, and the count stays at 2.
        Assert.Equal(2, Economy.keyNumber);
    }

    [Theory]
    [InlineData("\"Time\": 120,", "", "Time")]
    [InlineData("120", "1.5", "Time")]
    [InlineData("120", "99999999999", "Time")]
    [InlineData("\"GP_NO\": 1", "\"GP_NO\": 4", "GP_NO")]
    [InlineData("[0, 3]", "[\"0\"]", "Unlock Items")]
    [InlineData("Order 2", "Order 3", "Order 2")]
    public void ABrokenRecordSaysWhyAndLeavesTheLastOneWhole(string good, string bad, string named)
    {
        // Only level 2 is broken, so level 1 can load first and be the record that must survive.
        _ = new Play(new() { LevelData = $"[[[], [[{Record}]], [[{Keyless.Replace(good, bad)}]]]]" });
        Economy.initializeData(1, 1);
        var held = Economy.Record;

        Assert.Contains(named, Assert.Throws<ContentException>(() => Economy.initializeData(2, 1)).Message);
        Assert.Equal((1, held), (Economy.levelNumber, Economy.Record));
    }
}
