/*
 * Turns open orders into moves from the scene's vessels, holders and makers, which are gathered
 * once at construction while their state is read anew at each plan. Planner passes Plan the list
 * that the cooking lines get too, so orders are only read here. The lines call SourceOf for a
 * topping that a plate still lacks.
 */
namespace Velmora.Playtest;

/// <summary>Plans for all that needs no stove: drinks, desserts, toppings, and the makers that they come from.</summary>
internal sealed class SideCounter
{
    private readonly Vessel[] _vessels = [.. Scenes.Root.All<Vessel>()];
    private readonly Holder[] _holders = [.. Scenes.Root.All<Holder>()];
    /// <summary>
    /// Those on a plate belong to a dish and are no source to tap.
    /// </summary>
    private readonly Topping[] _toppings = [.. Scenes.Root.All<Topping>().Where(topping => topping.Node.FindUpward<Plate>() is null)];
    private readonly (Maker Maker, string Part)[] _makers = [.. Scenes.Root.All<Maker>().Select(maker => (maker, maker.Part()))];
    /// <summary>
    /// Only grows: once orders have called for a maker, its empty holders are refilled even when no
    /// order is open.
    /// </summary>
    private readonly HashSet<Maker> _inDemand = [];

    public Topping? SourceOf(string topping) => Array.Find(_toppings, source => source.nameOfItem == topping && source.Node.Active);

    /// <inheritdoc cref="CookingLine.Plan"/>
    public void Plan(List<string> orders, List<Move> moves)
    {
        Product[] ready = [.. _holders.Select(holder => holder.Item).OfType<Product>().Concat(_vessels).Where(IsAtHand)];
        foreach (string dish in orders)
        {
            moves.AddRange(ready.Where(product => product.idOfProduct == dish).Select(product => new Move(Purpose.Serve, product.Node)));
        }

        foreach (var (maker, part) in _makers.Where(entry => !entry.Maker.isWorking))
        {
            int wanted = orders.Count(dish => ProductsGame.instance.getIngridientsList(dish).Contains(part));
            var holders = Array.FindAll(_holders, holder => !holder.isLocked && maker.Feeds(holder));
            // An item in flight is not stock, but a side holder counts whenever it is not free.
            // Two orders against one filled holder give 2 > 1, so a free holder gets another
            // portion.
            int stock = holders.Count(holder => holder.Item is { IsInFlight: false } || holder is SideHolder { isFree: false });
            if (wanted > stock && holders.Any(holder => holder.isFree))
            {
                _inDemand.Add(maker);
                moves.Add(new(Purpose.StartMaker, maker.Node));
            }
            else if (stock == 0 && _inDemand.Contains(maker))
            {
                moves.Add(new(Purpose.Restock, maker.Node));
            }
        }
    }

    private static bool IsAtHand(Product product) => product is { IsReady: true, IsInFlight: false };
}
