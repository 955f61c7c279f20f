namespace Velmora.Levels;

/// <summary>Deals customers' orders from a shuffled deck, so that no dish comes in a freak run or stays away for long.</summary>
internal sealed class Dealer(Dish[] menu, Func<Dish, bool> craving, double orderSize, int smallestOrder, int seed)
{
    private const int LargestOrder = 3;

    private const int CardsForEachLine = 6;

    private readonly Random _random = new(seed);
    private readonly Queue<Dish> _deck = [];
    private double _dishesOwed;

    public Dish[] NextCustomer()
    {
        // What one customer orders above the average, the next ones order less.
        _dishesOwed += Math.Clamp(orderSize, smallestOrder, LargestOrder);
        int size = Math.Clamp((int)Math.Round(_dishesOwed + _random.NextDouble() - 0.5), smallestOrder, LargestOrder);
        _dishesOwed -= size;
        return [.. Enumerable.Range(0, size).Select(_ => Draw()).OrderBy(dish => dish.Id, StringComparer.Ordinal)];
    }

    private Dish Draw()
    {
        if (_deck.Count == 0)
        {
            Dish[] cards = [.. menu.SelectMany(dish => Enumerable.Repeat(dish, CardsOf(dish)))];
            _random.Shuffle(cards);
            Array.ForEach(cards, _deck.Enqueue);
        }

        return _deck.Dequeue();
    }

    // A new topping takes its share from its own line, and so leaves the load on the stoves as it was.
    private int CardsOf(Dish dish)
    {
        int usual = dish.IsPlated ? CardsForEachLine / menu.Count(other => other.Line == dish.Line) : CardsForEachLine / 2;
        return craving(dish) ? 2 * usual : usual;
    }
}
