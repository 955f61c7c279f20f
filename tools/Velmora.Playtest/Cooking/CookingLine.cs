namespace Velmora.Playtest;

/// <summary>Plans for one kind of plate and the stoves that feed it. It keeps no plan: each look at the counter makes a new one.</summary>
internal sealed class CookingLine
{
    private readonly Plate[] _plates;
    private readonly Dictionary<string, string[]> _recipes;
    private readonly (CookingItem Source, Stove[] Stoves)[] _ingredients;
    private readonly SideCounter _sides;

    public CookingLine(Plate[] plates, KitchenStations stations, SideCounter sides)
    {
        (_plates, _sides) = (plates, sides);
        _recipes = ProductsGame.instance.listOfIngridients
            .Where(recipe => recipe.Value[0] == plates[0].nameOfItem)
            .ToDictionary(recipe => recipe.Key, recipe => recipe.Value[1..]);
        _ingredients =
        [
            .. from part in _recipes.Values.First()
               join source in stations.cookingItemManager.cookingItems on part equals source.nameOfItem
               select (source, Array.FindAll(stations.stoveManager.stoves, stove => stove.Cooks(source))),
        ];
    }

    /// <param name="orders">Of every line, the most pressing first.</param>
    /// <param name="moves">Gets what can be done about them now.</param>
    public void Plan(List<string> orders, List<Move> moves)
    {
        var unplated = orders.FindAll(_recipes.ContainsKey);
        var jobs = ShareOut(unplated);
        foreach (var (plate, dish) in jobs.Where(job => IsCooked(job.Key)))
        {
            if (NextPart(plate, dish) is not { } topping)
            {
                moves.Add(new(Purpose.Serve, plate.Node));
            }
            else if (_sides.SourceOf(topping) is { } source && MayAdd(source, jobs))
            {
                moves.Add(new(Purpose.AddTopping, source.Node));
            }
        }

        bool isStuck = unplated.Count > 0 && jobs.Count == 0 && !_plates.Any(plate => plate.IsInFlight);
        if (isStuck)
        {
            moves.Add(new(Purpose.BinPlate, _plates[0].Node));
        }

        ClearStoves(moves);
        FillStoves(jobs, unplated.Count, moves);
    }

    private static bool Holds(Plate plate, string part) => plate.Contents.Any(item => item.nameOfItem == part);

    private bool IsCooked(Plate plate) => plate.Contents.Count >= _ingredients.Length;

    private string? NextPart(Plate plate, string dish) => Array.Find(_recipes[dish], part => !Holds(plate, part));

    /// <summary>Gives each plate, the fullest first, the first order that it can still become, and takes that from the list.</summary>
    private Dictionary<Plate, string> ShareOut(List<string> orders)
    {
        Dictionary<Plate, string> jobs = [];
        foreach (var plate in _plates.Where(plate => !plate.isLocked && !plate.IsInFlight).OrderByDescending(plate => plate.Contents.Count))
        {
            if (orders.Find(dish => plate.Contents.All(item => _recipes[dish].Contains(item.nameOfItem))) is { } order)
            {
                orders.Remove(jobs[plate] = order);
            }
        }

        return jobs;
    }

    // A topping goes to the first plate that takes it, whichever it was meant for.
    private bool MayAdd(Topping source, Dictionary<Plate, string> jobs) =>
        Array.Find(_plates, plate => plate.Accepts(source)) is { } first
        && IsCooked(first)
        && (!jobs.TryGetValue(first, out string? dish) || NextPart(first, dish) == source.nameOfItem);

    private void ClearStoves(List<Move> moves)
    {
        foreach (var stove in _ingredients.SelectMany(ingredient => ingredient.Stoves))
        {
            if (stove.itemOnStove is { isBurnt: true } burnt)
            {
                moves.Add(new(Purpose.BinBurntFood, burnt.Node));
            }
            else if (stove.itemOnStove is { isCooked: true } cooked && _plates.Any(plate => plate.Accepts(cooked)))
            {
                moves.Add(new(Purpose.TakeOffStove, cooked.Node));
            }
        }
    }

    // Nothing is cooked that could be left to burn: only what will have a plate, and no filling ahead of its bun.
    private void FillStoves(Dictionary<Plate, string> jobs, int unplatedOrders, List<Move> moves)
    {
        var inUse = Array.FindAll(_plates, plate => jobs.ContainsKey(plate) || (plate.Contents.Count > 0 && !plate.IsInFlight));
        int soonFree = jobs.Keys.Count(IsCooked) + _plates.Count(plate => plate.IsInFlight);
        int wanted = inUse.Length + Math.Min(unplatedOrders, soonFree);
        foreach (var (source, stoves) in _ingredients)
        {
            int underWay = inUse.Count(plate => Holds(plate, source.nameOfItem))
                + stoves.Count(stove => stove.itemOnStove is { isBurnt: false });
            if (underWay < wanted && stoves.Any(stove => stove is { isFree: true, isLocked: false }))
            {
                moves.Add(new(Purpose.StartCooking, source.Node));
            }

            wanted = Math.Min(wanted, underWay);
        }
    }
}
