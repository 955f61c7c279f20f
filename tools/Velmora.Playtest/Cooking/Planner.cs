namespace Velmora.Playtest;

/// <summary>
/// Decides by the recipes what is worth a tap, in any kitchen. It cooks only what has been ordered,
/// so a player who cooks ahead has an easier time than the campaign shows.
/// </summary>
internal sealed class Planner
{
    private readonly GameManager _level;
    private readonly SideCounter _sides = new();
    private readonly CookingLine[] _lines;

    public Planner(GameManager level)
    {
        _level = level;
        var kinds = level.stations.plateManager.plates.GroupBy(plate => plate.nameOfItem);
        _lines = [.. kinds.Select(plates => new CookingLine([.. plates], level.stations, _sides))];
    }

    /// <summary>The orders on show, of the least patient customer first.</summary>
    public IEnumerable<string> Orders => _level.customerManager.customerOnTableList
        .Where(customer => customer.isWaiting)
        .OrderBy(customer => customer.timeOfCustomer)
        .SelectMany(customer => customer.orderID)
        .Where(dish => dish != Customer.ServedOrder);

    public List<Move> MovesFor(List<string> orders)
    {
        List<Move> moves = [];
        _sides.Plan(orders, moves);
        Array.ForEach(_lines, line => line.Plan(orders, moves));
        if (_level.sideTarget == SideTargetKind.NoDispose)
        {
            moves.RemoveAll(move => move.Purpose is Purpose.BinBurntFood or Purpose.BinPlate);
        }

        return moves;
    }
}
