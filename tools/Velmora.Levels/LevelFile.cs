namespace Velmora.Levels;

/// <summary>The text that <see cref="LevelBook"/> reads, with a line for each record, so that a change shows as a short diff.</summary>
public static class LevelFile
{
    /// <param name="levels">From level 1 on. The file's place for level 0 stays empty.</param>
    public static string Write(IEnumerable<LevelRecord[]> levels) => $"[[\n[],\n{string.Join(",\n", levels.Select(Level))}\n]]\n";

    private static string Level(LevelRecord[] subLevels) => $"[\n{string.Join(",\n", subLevels.Select(Record))}\n]";

    private static string Record(LevelRecord record)
    {
        (string Name, object Value)[] members =
        [
            ("GP_NO", record.Restaurant),
            ("Time", record.Time),
            ("Coins", record.Coins),
            ("Dishes", record.Dishes),
            ("Thumbs Up", record.ThumbsUp),
            ("Side Target Number", (int)record.SideTarget),
            ("Customer Time", record.CustomerTime),
            ("Key", record.Key),
            ("Unlock Items", List(record.UnlockItems)),
            ("Customers", List(record.Customers.Select(Customer))),
        ];
        return $"  [{Object(members)}]";
    }

    private static string Customer(IReadOnlyList<string> orders) =>
        Object(orders.Select((dish, i) => ($"Order {i + 1}", (object)$"\"{dish}\"")));

    private static string Object(IEnumerable<(string Name, object Value)> members) =>
        $"{{{string.Join(", ", members.Select(member => $"\"{member.Name}\": {member.Value}"))}}}";

    private static string List<T>(IEnumerable<T> items) => $"[{string.Join(", ", items)}]";
}
