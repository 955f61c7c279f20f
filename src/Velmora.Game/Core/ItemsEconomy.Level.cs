namespace Velmora.Game;

public sealed partial class ItemsEconomy
{
    private Ahead<LevelBook>? _orderData;
    private bool _hasCheckedLevels;

    /// <summary>The chosen level's record, kept until the next one is chosen.</summary>
    public LevelRecord Record { get; private set; } = LevelRecord.None;

    public bool HoldsRecord => levelNumber > 0;

    public int levelNumber { get; private set; }

    /// <summary>From 0.</summary>
    public int subLevelNumber { get; private set; }

    /// <summary>The sub-level, from 0, on which the target screen shows the key.</summary>
    public int keyNumber { get; private set; }

    public int targetTime => Record.Time;

    public int targetDishes => Record.Dishes;

    public int targetThumbsUp => Record.ThumbsUp;

    public int targetCoins => Record.Coins;

    public int targetKeys => Record.Key;

    public int targetCustomerTime => Record.CustomerTime;

    public int totalCustomerOfLevel => Record.Customers.Count;

    public SideTargetKind sideTarget => Record.SideTarget;

    /// <summary>The restaurant, 0 to 3.</summary>
    public int gpNumber => Record.Restaurant;

    public IReadOnlyList<int> unlockItemNumbers => Record.UnlockItems;

    /// <summary>Each customer's dish ids.</summary>
    public IReadOnlyList<IReadOnlyList<string>> levelDataList => Record.Customers;

    private LevelBook orderData => (_orderData ??= ParseLevels()).Value;

    /// <summary>Chooses a level and a sub-level, both counted from 1.</summary>
    /// <exception cref="ContentException">The record cannot be read. The one held before stays whole.</exception>
    public void initializeData(int levelNumberFromLevel, int subLevelNumberFromLevel)
    {
        var record = orderData.Read(levelNumberFromLevel, subLevelNumberFromLevel - 1);
        keyNumber = orderData.SubLevelWithKey(levelNumberFromLevel) ?? keyNumber;
        (Record, levelNumber, subLevelNumber) = (record, levelNumberFromLevel, subLevelNumberFromLevel - 1);
    }

    protected override void Start() => _orderData ??= ParseLevels();

    /// <summary>Once the levels are parsed, a fault in them is told at once, though the player hears of it only on choosing a level.</summary>
    protected override void Update()
    {
        if (_orderData is { IsDone: true } && !_hasCheckedLevels)
        {
            _hasCheckedLevels = true;
            try
            {
                _ = orderData;
            }
            catch (ContentException e)
            {
                Log.Failure(e.Message);
            }
        }
    }

    /// <summary>
    /// Parsing all the levels takes a good part of a frame, and the frames of the start are all taken: the splash's first by
    /// showing it as soon as can be, the later ones by building the menu. Nothing asks for the levels before the map is on screen.
    /// </summary>
    private static Ahead<LevelBook> ParseLevels()
    {
        try
        {
            string json = App.ReadText(LevelBook.FileName);
            return Ahead<LevelBook>.Run(() => new LevelBook(json));
        }
        catch (ContentException e)
        {
            return Ahead<LevelBook>.Failed(e);
        }
    }
}
