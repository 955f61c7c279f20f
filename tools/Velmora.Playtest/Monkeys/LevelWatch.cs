namespace Velmora.Playtest;

/// <summary>Follows the level that has just begun: it must go on until it ends, end once, and can have earned only so much.</summary>
internal sealed class LevelWatch
{
    private const float LongestLull = 40;

    private static readonly int[] GemsBySubLevel = [2, 3, 5];
    private static readonly string[] EndingEvents = ["Level_Complete", "Level_Failed", "Bunus_Level_Fail", "Home_Button_Clicked"];

    private readonly Diary _diary;
    private readonly Dictionary<Customer, int> _bills = [];
    private readonly HashSet<Node> _endings = [];
    private readonly Node[] _endingScreens;
    private readonly int _energy = ItemsEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME;
    private int _endingsLogged;
    private double? _lullBegan;
    private long _billed;
    private long _forVideo;

    public LevelWatch(Diary diary)
    {
        _diary = diary;
        _diary.Levels++;
        _endingScreens = [Won, Results.levelFailDialogue.Node, BonusOver];
    }

    public GameManager Level { get; } = Scenes.Get<GameManager>();

    /// <summary>One bill for each visit of a customer, the combos, and one video.</summary>
    public long CoinsEarned => _billed * (Level.doubleCoinsOn ? 2 : 1) + Level.getComboCoins() + _forVideo;

    public long GemsEarned => _endings.Contains(Won) ? GemsBySubLevel[Level.subLevelNumber]
        : _endings.Contains(BonusOver) ? Level.currentCoins / GameComplete.BonusCoinsPerPayout * GameComplete.BonusGemsPerPayout
        : 0;

    public int KeysEarned => _endings.Contains(Won) ? Level.Record.Key : 0;

    private GameComplete Results => Level.gameComplete;

    private Node Won => Results.levelCompleteDialogue.Node;

    private Node BonusOver => Results.levelOverDialogue.Node;

    public void NoteEvent(string name) => _endingsLogged += EndingEvents.Count(name.StartsWith);

    public void NoteVideoWatched()
    {
        int offer = ItemsEconomy.instance.coinsForWatchVideo(Level.currentCoins);
        _forVideo = offer == ItemsEconomy.DoubleTheCoins ? 2 * Level.currentCoins : offer;
    }

    /// <param name="now">In seconds of frames.</param>
    public void Check(double now)
    {
        bool isLull = !Level.isGameCompleted && Time.Scale > 0 && Runtime.Current.SceneTakesInput
            && !Level.customerManager.customer.Exists(static guest => guest.isSent);
        _lullBegan = isLull ? _lullBegan ?? now : null;
        Finding.Unless(!isLull || now < _lullBegan + LongestLull, "The level neither ends nor sends a customer.");

        Level.customerManager.customer.ForEach(NoteBill);
        foreach (var screen in _endingScreens)
        {
            _diary.Wins += screen.IsActiveInTree && _endings.Add(screen) && screen == Won ? 1 : 0;
        }

        if (_endings.Count == 0 && Level.uiManager.loading.Active)
        {
            _endings.Add(Level.uiManager.loading);
        }

        // The same ending twice opens no second dialog, but is logged twice if there is consent, and a failure costs twice.
        Finding.Unless(_endings.Count <= 1 && _endingsLogged <= 1, "The level ended twice.");
        Finding.Unless(ItemsEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME >= _energy - 1, "The level's end cost energy twice.");
    }

    // A dish that is in the air when the payment begins still joins the bill.
    private void NoteBill(Customer guest)
    {
        if (guest.Phase == CustomerPhase.Paying)
        {
            _billed += guest.rewardOfItems - _bills.GetValueOrDefault(guest);
            _bills[guest] = guest.rewardOfItems;
        }
        else if (guest.Phase == CustomerPhase.WalkingIn)
        {
            _bills.Remove(guest);
        }
    }
}
