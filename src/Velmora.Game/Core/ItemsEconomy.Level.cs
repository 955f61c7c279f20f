namespace Velmora.Game;

public sealed partial class ItemsEconomy
{
    private LevelBook? _orderData;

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

    private LevelBook orderData => _orderData ??= new LevelBook(App.ReadText(LevelBook.FileName));

    /// <summary>Chooses a level and a sub-level, both counted from 1.</summary>
    /// <exception cref="ContentException">The record cannot be read. The one held before stays whole.</exception>
    public void initializeData(int levelNumberFromLevel, int subLevelNumberFromLevel)
    {
        var record = orderData.Read(levelNumberFromLevel, subLevelNumberFromLevel - 1);
        keyNumber = orderData.SubLevelWithKey(levelNumberFromLevel) ?? keyNumber;
        (Record, levelNumber, subLevelNumber) = (record, levelNumberFromLevel, subLevelNumberFromLevel - 1);
    }

    protected override void Start() => StartRoutine(ReadLevels());

    // Once the first scene is on screen, so that it need not wait for all the levels: nothing asks for them before.
    private IEnumerator<Wait> ReadLevels()
    {
        while (Scenes.CurrentName.Length == 0)
        {
            yield return Wait.Frame;
        }

        try
        {
            _ = orderData;
        }
        catch (ContentException e)
        {
            // The player hears of it from the map, on choosing a level.
            Log.Failure(e.Message);
        }
    }
}
