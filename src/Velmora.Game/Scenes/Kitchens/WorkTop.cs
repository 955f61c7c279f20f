namespace Velmora.Game;

/// <summary>The kit from which a kitchen's stations are built. Places are on the canvas.</summary>
/// <param name="top">The node that gets the stations.</param>
/// <param name="folder">The restaurant's art folder.</param>
/// <param name="fittings">The restaurant's measures.</param>
internal sealed partial class WorkTop(Node top, string folder, Fittings fittings)
{
    private readonly ArtSheet _food = Art.Sheet($"{folder}/food");
    private readonly ArtSheet _stations = Art.Sheet($"{folder}/stations");

    public Picture this[string id] => (_food.Pictures.Any(picture => picture.Name == id) ? _food : _stations)[id];

    /// <summary>The pictures "<paramref name="stem"/>-0" and up, by default one for each stage.</summary>
    public Picture[] Series(string stem, int? count = null) =>
        [.. Enumerable.Range(0, count ?? fittings.Stages).Select(i => this[$"{stem}-{i}"])];

    /// <summary>A picture that takes no taps.</summary>
    public Image Prop(string id, Vec2 at, string? name = null) => top.AddImage(this[id], at, name: name);

    /// <summary>Something for the tutorial's hand to point at. It never catches a tap, even when the tutorial lets it.</summary>
    public Node Marker(Vec2 at) => top.AddImage(null, at, name: "Marker").Node;

    /// <summary>
    /// The first drink holder, the baker and its first holder. The steps that point at these free other objects for taps,
    /// so the stations themselves would stay locked.
    /// </summary>
    public IEnumerable<Node> Markers(DishesHolderManager counter) =>
        new Component[] { counter.DrinkHolders[0], counter.tandoor, counter.PieceHolders[0] }
            .Select(station => Marker(station.Node.Position));

    /// <summary>A ring that has the kitchen's ring size at the scale at which its station rests it.</summary>
    public ProgressRing Ring(Vec2 at, RingPop pop, Node? parent = null)
    {
        var size = Vec2.One * (fittings.RingSize / pop.Rest);
        var ring = (parent ?? top).AddImage(Ui.Hud["ring-cooking"], at, size, "Ring").Node.Hidden();
        ring.Scale = ProgressRing.HiddenScale;
        var fill = ring.Add("Fill").Add(new Image(Ui.Hud["ring-cooking-fill"]) { Size = size, FillKind = FillKind.Radial });
        return ring.Add(new ProgressRing { Fill = fill });
    }

    /// <summary>The burst that greets a station on the level that first has it.</summary>
    public Node UnlockSparkles(Vec2 at) => top.AddSparkles(at, (110, 90), loops: false).Node.Hidden();

    /// <summary>Keeps the place of a station that a later level brings from looking bare.</summary>
    public void CoverWhileLocked(Node station, string cover)
    {
        var place = top.Add("Covered place", station.Position);
        place.Add(new StandIn(place.AddImage(Ui.Hud[cover]).Node, station));
    }

    public void AddBin(Vec2 at)
    {
        var bin = Prop("bin", at, "Bin").Node;
        bin.Add(new ClipPlayer(Clips.Bump));
        bin.Add(new Bin());
    }

    /// <summary>Puts the stations in the care of their managers.</summary>
    /// <typeparam name="TUnlock">Names the stations that levels unlock.</typeparam>
    /// <param name="forTutorial">What the tutorial's steps point at, by the numbers that its table uses.</param>
    public KitchenStations Finish<TUnlock>(Node[] forTutorial)
        where TUnlock : struct, Enum => new()
        {
            unlockItemsbyLevel = [.. Enum.GetNames<TUnlock>().Select(top.Child)],
            objectsForTutorial = forTutorial,
            cookingItemManager = top.Add(new CookingItemManager { cookingItems = All<CookingItem>() }),
            stoveManager = top.Add(new StoveManager { stoves = ByStage<Stove>(stove => stove.unlockedNumber) }),
            plateManager = top.Add(new PlateManager { plates = ByStage<Plate>(plate => plate.unlockedNumber) }),
            glassHolderManager = top.Add(new GlassHolderManager { glasses = All<Glass>(), cups = All<CoffeeCup>() }),
            dessertHolderManager = top.Add(new DessertHolderManager
            {
                cakeHolders = All<CakeHolder>(),
                friesHolders = All<FriesHolder>(),
                onionRingHolders = All<OnionRingHolder>(),
                fruitHolders = All<FruitHolder>(),
            }),
            FryerManager = top.Add(new FryerManager { Sources = All<Fryer>(), Makers = [.. All<TimedMaker>(), .. All<PourMachine>()] }),
            sauceManager = top.Add(new SauceManager { Sources = All<Sauce>() }),
            sweetManager = top.Add(new SweetManager { Sources = All<Sweets>() }),
            vegitableManager = top.Add(new VegitableManager { Sources = All<Vegitables>() }),
            coffeeMaker = One<CoffeeMaker>(),
            fruitMaker = One<FruitMaker>(),
            juicer = All<Juicer>().FirstOrDefault(),
            juicerUpper = All<Juicer>().ElementAtOrDefault(1),
            cakeMaker = One<CakeMaker>(),
            onionMaker = One<OnionRingMaker>(),
            friesMaker = One<PotatoFriesMaker>(),
            cupCakes = One<CupCakes>(),
            indianDishesHolderManager = One<IndianDishesHolderManager>(),
            thaiDishesHolderManager = One<ThaiDishesHolderManager>(),
        };

    private static Node Tappable(Node parent, string name, Picture picture, Vec2 at, Rect tapArea) =>
        parent.Add(name, at).Add(new Image(picture) { TakesTaps = true, TapArea = tapArea }).Node;

    /// <summary>Builds from the back of the counter forward, so that nearer stations overlap farther ones.</summary>
    /// <returns>The station of the first spot, which the tutorial teaches with.</returns>
    private static T BackToFront<T>(Spot[] spots, Func<Spot, T> build) =>
        spots.OrderByDescending(spot => spot.At.Y).ToDictionary(spot => spot, build)[spots[0]];

    private T[] All<T>() => [.. top.All<T>()];

    private T? One<T>() => top.All<T>().SingleOrDefault();

    private T[] ByStage<T>(Func<T, int> stage) => [.. top.All<T>().OrderBy(stage)];
}
