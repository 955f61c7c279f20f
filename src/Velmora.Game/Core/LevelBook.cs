/*
 * Turns the level file's JSON into LevelRecord objects. The constructor parses the text once and
 * keeps the tree; Read and SubLevelWithKey then walk it at each call through RecordAt and check
 * the values they take. The small helpers turn a missing entry, a wrong kind or a number out of
 * range into a ContentException, so bad data reaches callers as that one type. SubLevelWithKey
 * gives null if no sub-level has a key of 1.
 */
using System.Text.Json;

namespace Velmora.Game;

/// <summary>
/// The level data: <c>root[0][level][sub-level][0]</c> is a record. Records are read one at a time,
/// so that a broken one costs only its own level.
/// </summary>
public sealed class LevelBook
{
    public const string FileName = "GameData.json";

    private readonly JsonElement _root;

    /// <exception cref="ContentException">The text is not JSON.</exception>
    public LevelBook(string json)
    {
        try
        {
            _root = JsonElement.Parse(json);
        }
        catch (JsonException e)
        {
            // The parser counts lines from 0, hence the added 1.
            throw new ContentException($"The file {FileName} is damaged near line {e.LineNumber + 1}.", e);
        }
    }

    /// <param name="level">From 1.</param>
    /// <param name="subLevel">From 0.</param>
    /// <exception cref="ContentException">The record is missing or malformed; the message says how.</exception>
    public LevelRecord Read(int level, int subLevel)
    {
        var record = RecordAt(level, subLevel);
        return new LevelRecord
        {
            Time = Integer(record, "Time"),
            Dishes = Integer(record, "Dishes"),
            ThumbsUp = Integer(record, "Thumbs Up"),
            Coins = Integer(record, "Coins"),
            Key = Integer(record, "Key"),
            CustomerTime = Integer(record, "Customer Time"),
            SideTarget = (SideTargetKind)Integer(record, "Side Target Number", most: 3),
            Restaurant = Integer(record, "GP_NO", most: 3),
            UnlockItems = [.. Items(record, "Unlock Items").Select(item => AsInteger(item, "Unlock Items"))],
            Customers = [.. Items(record, "Customers").Select(Orders)],
        };
    }

    /// <summary>The last sub-level, from 0, that gives a key.</summary>
    public int? SubLevelWithKey(int level) => Enumerable.Range(0, Level(level).GetArrayLength())
        .Where(subLevel => Integer(RecordAt(level, subLevel), "Key") == 1)
        .Max(subLevel => (int?)subLevel);

    /// <summary>
    /// The number of properties sets how many orders are expected, and each is fetched by name: two
    /// properties must be "Order 1" and "Order 2", in whichever order they stand. Another name
    /// leaves one of these missing, and the whole record fails.
    /// </summary>
    private static string[] Orders(JsonElement customer) => customer.ValueKind == JsonValueKind.Object
        ? [.. customer.EnumerateObject().Select((_, i) => Member(customer, $"Order {i + 1}", JsonValueKind.String).GetString()!)]
        : throw new ContentException("A customer is not a list of orders.");

    private static int Integer(JsonElement record, string name, int? most = null)
    {
        int value = AsInteger(Member(record, name, JsonValueKind.Number), name);
        // The limit also guards the cast to SideTargetKind, which would accept a number that has
        // no name there.
        return most is null || (value >= 0 && value <= most) ? value : throw new ContentException($"\"{name}\" is not from 0 to {most}.");
    }

    /// <summary>
    /// Tests the kind itself, since the entries of "Unlock Items" come here without passing through
    /// Member, and TryGetInt32 throws an exception of its own on anything but a number. Both 2.5
    /// and 3000000000 are refused.
    /// </summary>
    private static int AsInteger(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out int value)
            ? value
            : throw new ContentException($"\"{name}\" is not a whole number.");

    private static JsonElement.ArrayEnumerator Items(JsonElement record, string name) =>
        Member(record, name, JsonValueKind.Array).EnumerateArray();

    /// <summary>
    /// The owner must be an object, or TryGetProperty throws; RecordAt and Orders see to that
    /// beforehand.
    /// </summary>
    private static JsonElement Member(JsonElement owner, string name, JsonValueKind kind) =>
        owner.TryGetProperty(name, out var member) && member.ValueKind == kind
            ? member
            : throw new ContentException($"\"{name}\" is missing or of the wrong kind.");

    private static JsonElement At(JsonElement array, int index, JsonValueKind kind = JsonValueKind.Array) =>
        array.ValueKind == JsonValueKind.Array && index >= 0 && index < array.GetArrayLength() && array[index].ValueKind == kind
            ? array[index]
            : throw new ContentException("The level data holds no record for it.");

    /// <summary>
    /// The level number is the index as it stands, so levels from 1 do not reach entry 0.
    /// </summary>
    private JsonElement Level(int level) => At(At(_root, 0), level);

    private JsonElement RecordAt(int level, int subLevel) => At(At(Level(level), subLevel), 0, JsonValueKind.Object);
}
