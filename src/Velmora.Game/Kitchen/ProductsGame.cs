namespace Velmora.Game;

/// <summary>The recipe book: what dishes are made of, which one a plate holds, and how orders look. It outlives scenes.</summary>
public sealed class ProductsGame : Component
{
    /// <summary>The id of a plate that matches no recipe.</summary>
    public const string Garbage = "Garbage";

    private static ProductsGame? _instance;

    private Picture[] _spriteLists = [];
    private bool[] _itemIngridientStatus = [];
    private int _counterOfItemServing;

    public static ProductsGame instance => _instance!;

    /// <summary>By dish id: the names of the plate and the ingredients, in the order in which a bubble stacks their pictures.</summary>
    public required IReadOnlyDictionary<string, string[]> listOfIngridients { get; init; }

    /// <summary>Each is named after its ingredient. Upgrade cards replace them, then call <see cref="loadSprites"/>.</summary>
    public required Dictionary<OrderPicture, Picture> OrderPictures { get; init; }

    public IReadOnlyList<string> getIngridientsList(string idOfString) => listOfIngridients.GetValueOrDefault(idOfString) ?? [];

    public Picture? getSprite(string spriteName) => Array.Find(_spriteLists, picture => picture.Name == spriteName);

    public void loadSprites() => _spriteLists = [.. OrderPictures.OrderBy(entry => entry.Key).Select(entry => entry.Value)];

    public string pretzelComboId(IReadOnlyList<string> ingridients) =>
        Smallest(ingridients, "A1_0", "A2_0", "A3_0", "A4_0", "A5_0") ?? Garbage;

    /// <summary>The burger's resolver.</summary>
    public string steakComboId(IReadOnlyList<string> ingridients) => Grilled(ingridients, "A1_1", "A2_1", "A3_1");

    /// <summary>The hot dog's resolver.</summary>
    public string fishComboId(IReadOnlyList<string> ingridients) => Grilled(ingridients, "B1_1", "B2_1", "B3_1");

    public string chickenComboId(IReadOnlyList<string> ingridients) => Largest(ingridients, "A1_2", "A2_2", "A3_2");

    public string paoComboId(IReadOnlyList<string> ingridients) => Largest(ingridients, "B1_2", "B2_2", "B3_2");

    public string bunComboId(IReadOnlyList<string> ingridients) => Largest(ingridients, "A1_3", "A2_3", "A3_3");

    public string SteaksComboId(IReadOnlyList<string> ingridients) => Largest(ingridients, "B1_3", "B2_3", "B3_3");

    public string ChickenSteakComboID(IReadOnlyList<string> ingridients) => Smallest(ingridients, "A1_3", "A2_3") ?? Garbage;

    public string BBQ_SteakComboID(IReadOnlyList<string> ingridients) => Grilled(ingridients, "B1_3", "B2_3", "B3_3");

    public static string fruitId() => "B1_0";

    public static string coffeeId() => "C1_0";

    public static string cakeId() => "C1_1";

    public static string drinkId() => "D1_1";

    public static string glass_Suger_Can_ID() => "C1_2";

    /// <summary>The laddu's id.</summary>
    public static string nan_ID() => "D1_2";

    public static string TeaID() => "C1_3";

    public static string Patis_ID() => "D1_3";

    /// <summary>Forgets which of a plate's names were found in the recipe tried last.</summary>
    public void resetIngridientStatus()
    {
        _counterOfItemServing = 0;
        Array.Clear(_itemIngridientStatus);
    }

    /// <summary>Counts the names that were found, up to the first that was not.</summary>
    public void checkStatusOfID() => _counterOfItemServing += _itemIngridientStatus.TakeWhile(isFound => isFound).Count();

    protected override void Awake()
    {
        if (KeepIfFirst(ref _instance))
        {
            loadSprites();
        }
    }

    /// <summary>Whether the plate has at least that many names, and the first so many all belong to the dish.</summary>
    private bool Matches(IReadOnlyList<string> names, string dish, int count)
    {
        resetIngridientStatus();
        _itemIngridientStatus = [.. names.Take(count).Select(listOfIngridients[dish].Contains)];
        checkStatusOfID();
        return _counterOfItemServing == count;
    }

    /// <summary>The first dish whose recipe has every name on the plate.</summary>
    private string? Smallest(IReadOnlyList<string> names, params string[] dishes) =>
        Array.Find(dishes, dish => Matches(names, dish, names.Count));

    /// <summary>As <see cref="Smallest"/>, but the sauce makes a dish only together with the side.</summary>
    private string Grilled(IReadOnlyList<string> names, string plain, string withSide, string withSauce) =>
        Smallest(names, plain, withSide) ?? (Matches(names, withSauce, 4) ? withSauce : Garbage);

    /// <summary>The fullest dish that the plate begins with. A topping that came out of turn does not spoil it.</summary>
    private string Largest(IReadOnlyList<string> names, string ofThree, string ofFour, string ofFive) =>
        Matches(names, ofFive, 5) ? ofFive
        : Matches(names, ofFour, 4) ? ofFour
        : Matches(names, ofThree, 3) ? ofThree
        : Garbage;
}
