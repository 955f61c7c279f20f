namespace Velmora.Playtest;

/// <summary>Works in a kitchen by taps, one step at a time and in no hurry, for tests and shots.</summary>
public sealed class Rehearsal
{
    /// <summary>It has no hint and no rule of its own, whichever kitchen it is played in.</summary>
    public const int PlainLevel = 30;

    public Rehearsal(PlaySetup setup, int level = PlainLevel)
        : this(Play.Level(level, setup: setup))
    {
    }

    /// <summary>In the kitchen that the game is in.</summary>
    public Rehearsal(Play play)
    {
        Play = play;
        Level = Scenes.Get<GameManager>();
    }

    public Play Play { get; }

    public GameManager Level { get; }

    public IReadOnlyList<Plate> Plates => Level.stations.plateManager.plates;

    public IReadOnlyList<Stove> Stoves => Level.stations.stoveManager.stoves;

    public IEnumerable<Customer> Waiting => Level.customerManager.customerOnTableList.Where(customer => customer.isWaiting);

    /// <summary>A kitchen with these customers, each given as its dish ids apart by spaces.</summary>
    public static Rehearsal Of(params string[] customers) => new(new PlaySetup().Taught().Serving(customers));

    /// <summary>As <see cref="Of"/>, with everything bought.</summary>
    public static Rehearsal Upgraded(params string[] customers) => new(new PlaySetup().Taught().Upgraded().Serving(customers));

    /// <summary>By way of the menu, whose cards give the orders the pictures of what has been bought.</summary>
    public static Rehearsal FromMenu(PlaySetup setup)
    {
        var play = new Play(setup).Load(SceneNames.MainMenu);
        Scenes.Get<UpgradeItemsManager>().upgradeAllITemStatus();
        return new(play.Enter(PlainLevel));
    }

    /// <summary>A café with one customer who wants a pretzel, reached through the menu, so that the outside services run.</summary>
    public static Rehearsal WithServices(PlaySetup? setup = null) =>
        new((setup ?? Saves.AtLevel(3)).Taught().Serving(["A1_0"]).InMenu().OpenLevel(3).PressPlay());

    /// <summary>Serves the only customer of <see cref="WithServices"/>, and waits until the results have been counted.</summary>
    public Play Win() => AwaitCustomers().Serve(Make("A1_0")).Play.WaitUntil(() => Play.Shows("WonDialog")).Wait(6);

    public Rehearsal AwaitCustomers(int count = 1)
    {
        Play.WaitUntil(() => Waiting.Count() >= count);
        return this;
    }

    /// <summary>Taps a source, and returns what that put on a stove.</summary>
    public CookingItem PutOn(CookingItem source)
    {
        var stove = Stoves.First(stove => stove is { isFree: true, isLocked: false } && stove.Cooks(source));
        Play.Tap(source);
        return stove.itemOnStove!;
    }

    /// <summary>Cooks several of an ingredient side by side, and leaves them on their stoves.</summary>
    public CookingItem[] Cook<T>(int count = 1)
        where T : CookingItem => Cook(Level.stations.cookingItemManager.cookingItems.OfType<T>().Single(), count);

    /// <summary>Cooks several of an ingredient, and taps each onto a plate.</summary>
    public Rehearsal Plate<T>(int count = 1)
        where T : CookingItem
    {
        Array.ForEach(Cook<T>(count), item => Play.Tap(item).Wait(0.15));
        return this;
    }

    /// <summary>Makes a dish by its recipe, on a counter that holds no half-made one, and returns it ready to serve.</summary>
    public OrderServingScript Make(string dish)
    {
        var recipe = ProductsGame.instance.getIngridientsList(dish);
        if (recipe.Count == 1)
        {
            return MakeProduct(dish);
        }

        foreach (string part in recipe.Skip(1))
        {
            Add(part);
        }

        return Plates.Last(plate => plate.IsReady && plate.idOfProduct == dish);
    }

    /// <summary>Taps a dish, and waits until it has reached its customer and its plate is back.</summary>
    public Rehearsal Serve(OrderServingScript dish)
    {
        Play.Tap(dish).Wait(1);
        return this;
    }

    private CookingItem[] Cook(CookingItem source, int count)
    {
        CookingItem[] items = [.. Enumerable.Range(0, count).Select(_ => PutOn(source))];
        Play.WaitUntil(() => items[^1].isCooked);
        return items;
    }

    private void Add(string part)
    {
        if (Array.Find(Level.stations.cookingItemManager.cookingItems, source => source.nameOfItem == part) is { } ingredient)
        {
            Play.Tap(Cook(ingredient, 1)[0]).Wait(0.5);
            return;
        }

        var topping = Scenes.Root.All<Topping>().First(source => source.nameOfItem == part && source.Node.FindUpward<Plate>() is null);
        if (!topping.Node.Active)
        {
            Play.Tap(topping is AdOn1 ? Scenes.Get<PotatoFriesMaker>() : Scenes.Get<OnionRingMaker>()).WaitUntil(() => topping.Node.Active);
        }

        Play.Tap(topping).Wait(0.5);
    }

    private Product MakeProduct(string dish)
    {
        if (Scenes.Root.All<Maker>().FirstOrDefault(maker => maker.Template.idOfProduct == dish) is { } maker)
        {
            Play.Tap(maker);
        }

        Play.WaitUntil(() => Ready() is not null).Wait(1);
        return Ready()!;

        Product? Ready() => Scenes.Root.All<Product>().FirstOrDefault(product => product.IsReady && product.idOfProduct == dish);
    }
}
