/*
 * Guards the shipped level file. LevelCheck has to find nothing in it, and is itself tried on
 * records with one planted fault each. The other tests look at what no single record shows: where
 * dishes make their debut, how sub-levels grow harder, where the keys lie and what the last level
 * holds. They read through one shared LevelBook.
 */
using System.Text.Json;

namespace Velmora.Tests;

public class LevelDataTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above Book, which
    /// parses it.
    /// </summary>
    private static readonly string Shipped = File.ReadAllText(Path.Combine(Play.AssetsFolder, LevelBook.FileName));
    private static readonly LevelBook Book = new(Shipped);

    private static IEnumerable<int> Levels => Enumerable.Range(1, GameConstants.LastLevel);

    /// <summary>
    /// Comparing joined text instead of a count makes a failure print the faults themselves.
    /// </summary>
    [Fact]
    public void TheShippedFileHasNoFault() => Assert.Equal("", string.Join('\n', LevelCheck.Faults(Shipped)));

    [Fact]
    public void TheCheckNamesEveryFaultAtOnceWithItsLevel()
    {
        // Passes the check as it stands, so each replacement below causes exactly one message.
        const string Sound = """
            {"Time": 0, "Dishes": 0, "Thumbs Up": 0, "Coins": 1, "Key": 1, "Customer Time": 30, "Side Target Number": 0, "GP_NO": 0,
             "Unlock Items": [1], "Customers": [{"Order 1": "A1_0"}, {"Order 1": "A1_0"}, {"Order 1": "A1_0"}, {"Order 1": "A2_0"},
             {"Order 1": "C1_0"}]}
            """;
        (string Good, string Bad, string Fault)[] breaks =
        [
            ("\"Key\"", "\"Tip\": 1, \"Key\"", "unknown member Tip"),
            ("\"Time\": 0,", "", "\"Time\" is missing or of the wrong kind."),
            ("C1_0", "E1_0", "unknown dish E1_0"),
            ("C1_0", "D1_1", "D1_1 is of another restaurant"),
            ("A2_0", "A4_0", "A4_0 is without its station"),
            ("C1_0", "B1_0", "B1_0 is without its station"),
            ("\"Coins\": 1", "\"Coins\": 500", "a goal of 500 is beyond the orders"),
            ("\"Dishes\": 0", "\"Dishes\": 1", "not exactly one goal"),
        ];

        // Each break gets a level of its own, sound in its first sub-level and broken in its
        // second. The empty entry in front makes the level number the position plus one, so the
        // third break must read "3-2: unknown dish E1_0".
        var levels = breaks.Select(fault => $"[[{Sound}], [{Sound.Replace(fault.Good, fault.Bad)}]]");
        Assert.Equal(breaks.Select((fault, i) => $"{i + 1}-2: {fault.Fault}"), LevelCheck.Faults($"[[[], {string.Join(',', levels)}]]"));
    }

    [Theory]
    [InlineData(0, 1, 10, "1:A1 1:B1 1:C1 2:A2 4:A3 5:A4 7:A5")]
    [InlineData(1, 11, 50, "11:A1 11:B1 11:C1 11:D1 16:A2 17:B2 20:A3 22:B3")]
    [InlineData(2, 51, 90, "51:A1 51:B1 51:C1 51:D1 56:A2 57:B2 60:A3 62:B3")]
    [InlineData(3, 91, 131, "91:A1 91:B1 91:C1 91:D1 96:A2 97:B2 100:A3 102:B3")]
    public void ARestaurantBringsItsDishesWhereTheHintsExpectThemAndHasEveryKindOfLevel(int restaurant, int first, int last, string debuts)
    {
        var stages = Stage.All.Where(stage => stage.Level >= first && stage.Level <= last).ToList();
        var records = stages.ConvertAll(Read);
        var orders =
            from stage in stages
            from customer in Read(stage).Customers.Index()
            from dish in customer.Item
            select (stage, customer.Index, dish);
        // Keeps the earliest order of each dish in the order of Stage.All. In the expected text
        // "2:A2" means that the dish beginning with A2 is first ordered in level 2.
        var firstOrders = orders.DistinctBy(order => order.dish).ToList();

        Assert.Equal(debuts, string.Join(' ', firstOrders.Select(order => $"{order.stage.Level}:{order.dish[..2]}")));
        // A new dish belongs to the first customer of a level's first sub-level. The restaurant's
        // opening level is exempt from the customer part, as it introduces several dishes at once.
        Assert.All(firstOrders, order => Assert.True(order.stage.SubLevel == 1 && (order.Index == 0 || order.stage.Level == first)));
        Assert.All(records[0].Customers, customer => Assert.Single(customer));
        Assert.All(records, record => Assert.Equal(restaurant, record.Restaurant));
        Assert.Equal(3, records.DistinctBy(record => record.Goal.Kind).Count());
        Assert.Equal(2, records.DistinctBy(record => record.Limit.Kind).Count());
        Assert.Equal(4, records.DistinctBy(record => record.SideTarget).Count());
    }

    [Fact]
    public void EachLevelGrowsHarderHasOneKeyAndCustomersOfItsOwn()
    {
        Assert.All(Levels, level => Assert.Equal(1, SubLevels(level).Sum(record => record.Key)));
        Assert.All(Stage.All.Where(stage => stage.SubLevel > 1), stage =>
        {
            var (easier, harder) = (Read(stage with { SubLevel = stage.SubLevel - 1 }), Read(stage));
            // The customers' time must shrink strictly. Goal totals are compared within one kind
            // only, because 10 dishes and 300 coins have no common measure.
            Assert.True(harder.CustomerTime < easier.CustomerTime);
            Assert.True(harder.Goal.Kind != easier.Goal.Kind || harder.Goal.Total >= easier.Goal.Total);
        });
        // Serialised, the customer lists compare by content, where the lists themselves might
        // compare by reference.
        Assert.Distinct(Levels.SelectMany(SubLevels).Select(record => JsonSerializer.Serialize(record.Customers)));
    }

    /// <summary>
    /// The key's sub-level is counted from zero, so below 2 means the first or second. A gate may
    /// ask for no more keys than the levels before it give within those two.
    /// </summary>
    [Fact]
    public void NoGateNeedsAThirdSubLevel() => Assert.All(KeyGates.All, gate =>
        Assert.InRange(gate.Keys, 1, Enumerable.Range(1, gate.Level - 1).Count(level => Book.SubLevelWithKey(level) < 2)));

    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 8)]
    public void TheLastLevelHoldsTheBonusLevels(int restaurant, int dishes)
    {
        // The bonus record of restaurant 0 is at index 1 of the last level, and that of restaurant
        // 1 at index 2.
        var bonus = Book.Read(GameConstants.LastLevel, restaurant + 1);
        Assert.Equal((restaurant, 0, SideTargetKind.None, 0), (bonus.Restaurant, bonus.Time, bonus.SideTarget, bonus.Key));
        Assert.Equal(dishes, bonus.Customers.SelectMany(orders => orders).Distinct().Count());
    }

    /// <summary>
    /// A stage counts sub-levels from one and the book from zero, so stage 4 - 2 is read as (4, 1).
    /// </summary>
    private static LevelRecord Read(Stage stage) => Book.Read(stage.Level, stage.SubLevel - 1);

    private static IEnumerable<LevelRecord> SubLevels(int level) => Enumerable.Range(0, Level.SubLevels).Select(i => Book.Read(level, i));
}
