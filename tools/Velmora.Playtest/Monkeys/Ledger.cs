namespace Velmora.Playtest;

/// <summary>Keeps its own books beside the wallet's: nothing may fall below 0, or rise by more than the player has just earned.</summary>
internal sealed class Ledger
{
    private const int GiftInGems = 5;
    private const int MostGemsForVideo = 2;

    private readonly Account _coins = new("coins", GameConstants.totalCoins);
    private readonly Account _gems = new("gems", GameConstants.totalGems);
    private readonly Account _keys = new("keys", GameConstants.keyValue);
    private readonly Account[] _boosts = [.. BoostKeys.All.Select(boost => new Account($"{boost.Name} boost", boost.Stock, boost.Armed))];

    // The achievements and the first new world, each of which pays gems when its number is first reached.
    private readonly List<(string Key, int From)> _giftsToCome =
    [
        (GameConstants.customerServingCounter, 500), (GameConstants.dishServingCounter, 500), (GameConstants.drinkServingCounter, 100),
        (GameConstants.achievment80000CoinsSpent, 1), (GameConstants.unlockNewWorld, 1),
    ];

    private readonly HashSet<Account> _triedFree = [];
    private (LevelWatch? Level, long Coins, long Gems, int Keys) _booked;
    private string? _pressed;
    private string _spinGrantedAt = "";
    // The save that the monkey starts on may hold a spin of either kind.
    private bool _isFreeSpinDue = true;
    private bool _isVideoSpinHeld = true;

    public void NotePress(string nodeName) => _pressed = nodeName;

    /// <summary>
    /// A video pays the screen that last asked for one, and in the menu it is good for a spin as well, unless a spin is
    /// already offered.
    /// </summary>
    public void NoteVideoWatched(LevelWatch? level)
    {
        string asker = GameConstants.checkForWatchVideo;
        _coins.Due += asker switch { "MainMenucheck" => MainMenuUI.CoinsForVideo, "ShopCheck" => Shop.CoinsForVideo, _ => 0 };
        _gems.Due += asker == "GemsCheck" ? MostGemsForVideo : 0;
        _isVideoSpinHeld |= level is null && !_isFreeSpinDue;
        if (asker == "GameComplete")
        {
            level?.NoteVideoWatched();
        }
    }

    public void Check(LevelWatch? level)
    {
        BookLevel(level);
        BookWheel();
        BookBoosts();
        _gems.Due += GiftInGems * _giftsToCome.RemoveAll(static gift => Prefs.GetInt(gift.Key) >= gift.From);

        // A customer pays a moment after its bill is known, and a key is collected on the map.
        _coins.Settle(carriesOver: level is not null);
        _keys.Settle(carriesOver: true);
        _gems.Settle();
        Array.ForEach(_boosts, static boost => boost.Settle());
    }

    private void BookLevel(LevelWatch? level)
    {
        var before = _booked.Level == level ? _booked : default;
        _booked = level is null ? default : (level, level.CoinsEarned, level.GemsEarned, level.KeysEarned);
        _coins.Due += _booked.Coins - before.Coins;
        _gems.Due += _booked.Gems - before.Gems;
        _keys.Due += _booked.Keys - before.Keys;
    }

    private void BookWheel()
    {
        string grantedAt = Prefs.GetString(GameConstants.dailySpinInMiliSecondsToStore);
        // A grant stores the time and offers the spin. A time in the future is put right without a grant.
        _isFreeSpinDue |= grantedAt != _spinGrantedAt && Prefs.GetInt(SpinWheel.FreeSpinClaimedKey) == 0;
        _spinGrantedAt = grantedAt;
        if (_pressed == "Claim" && (_isFreeSpinDue || _isVideoSpinHeld)
            && Scenes.Find<SpinWheel>()?.claimRewardDialogue.Text.Text.Split(' ', 2) is [var amount, var name]
            && _boosts.Append(_coins).Append(_gems).Single(account => account.Name == name) is { Change: > 0 } won)
        {
            won.Due += int.Parse(amount);

            // The day's free spin is taken first.
            (_isFreeSpinDue, _isVideoSpinHeld) = _isFreeSpinDue ? (false, _isVideoSpinHeld) : (false, false);
        }
    }

    private void BookBoosts()
    {
        foreach (var boost in _boosts)
        {
            boost.Due += boost.Change > 0 && (_gems.Change < 0 || (_pressed == "Try It Free" && _triedFree.Add(boost))) ? 1 : 0;
        }
    }

    /// <param name="armedKey">A boost that is armed has left the stock, but is still the player's.</param>
    private sealed class Account(string name, string key, string? armedKey = null)
    {
        private long _seen = Holding(key, armedKey);

        public string Name => name;

        public long Due { get; set; }

        public long Change => Holding(key, armedKey) - _seen;

        public void Settle(bool carriesOver = false)
        {
            long change = Change;
            if (Prefs.GetInt(key) < 0)
            {
                throw new Finding($"The stock of {name} is {Prefs.GetInt(key)}.");
            }

            if (change > Due)
            {
                throw new Finding($"{change} {name} came in where {Due} had been earned.");
            }

            _seen += change;
            Due = carriesOver ? Due - Math.Max(0, change) : 0;
        }

        private static long Holding(string key, string? armedKey) =>
            Prefs.GetInt(key) + (armedKey is not null && Prefs.IsSet(armedKey) ? 1L : 0);
    }
}
