namespace Velmora.Playtest;

/// <summary>The purchases in a save, the coins earned on it, and the boosts that were armed when it was left.</summary>
internal readonly record struct Balance(int Purchases, int Earned, int Armed = 0);

/// <summary>Knows what each of the diner's purchases writes, and so whether a save holds any of them in part.</summary>
internal sealed class Audit
{
    /// <summary>In the diner, with all of its cards open and none at a guided price.</summary>
    public const int Level = 48;

    private const int OpeningCoins = 1_000_000;
    private const int OpeningBoosts = 3;

    private readonly List<Purchase> _purchases = [];

    /// <summary>Makes every purchase once, in a game without a window, and notes what changed.</summary>
    public Audit()
    {
        // On the real program's clock: a spin had in what would be the future counts as had today, and the day's spin
        // would then be due at once for the program.
        var setup = Saves.AtLevel(Level, KeyGates.KeysFor(Level)).Taught().PastTheQuestions().With(GameConstants.totalCoins, OpeningCoins);
        Array.ForEach(BoostKeys.All, boost => setup.With(boost.Stock, OpeningBoosts));
        setup = setup with { Clock = DateTime.Now };
        setup.Save.SetString(GameConstants.dailySpinInMiliSecondsToStore, $"{setup.Clock.Ticks / TimeSpan.TicksPerMillisecond}");

        // Stored from the start, so that an effect is a plain difference.
        foreach (var tunable in typeof(ItemsEconomy).GetFields().Select(field => field.GetValue(null)).OfType<Tunable>())
        {
            setup.With(tunable.Key, tunable.Default);
        }

        UpgradeShopper.Open(setup.InMenu(), Level);
        Opening = new MemoryStore(setup.Save.Values);
        while (OnSale.FirstOrDefault() is { } card)
        {
            var (before, price) = (new MemoryStore(setup.Save.Values), card.priceOfUpgrade);
            card.upgradeClickedItem();
            var changes = setup.Save.Values.Keys.ToDictionary(key => key, key => setup.Save.GetInt(key) - before.GetInt(key))
                .Where(change => change.Value != 0).ToDictionary();
            _purchases.Add(new Purchase(changes.Keys.First(key => !before.Values.ContainsKey(key)), price, changes));
        }
    }

    /// <summary>Of the menu that is running.</summary>
    public static IEnumerable<StagedCard> OnSale =>
        UpgradeShopper.Cards.Where(card => card.tableNumber == ItemsEconomy.instance.gpNumber && card.IsAffordable(int.MaxValue));

    public MemoryStore Opening { get; }

    public int PurchasesInAll => _purchases.Count;

    /// <param name="save">As it was found after a kill.</param>
    /// <param name="before">As it stood when that run began.</param>
    /// <exception cref="Finding">Coins, spent coins, stage flags and effects do not agree, or a boost was lost or made.</exception>
    public Balance Check(MemoryStore save, Balance before)
    {
        var made = _purchases.FindAll(purchase => save.GetInt(purchase.Flag) == 1);
        int spent = made.Sum(purchase => purchase.Price);
        Expect(GameConstants.SpentTotalCoins, spent);
        foreach (string key in _purchases.SelectMany(purchase => purchase.Changes.Keys).Distinct())
        {
            Expect(key, Opening.GetInt(key) + made.Sum(purchase => purchase.Changes.GetValueOrDefault(key)));
        }

        // One run earns less than any purchase costs, so a price that was not taken cannot pass for earnings.
        var now = new Balance(made.Count, save.GetInt(GameConstants.totalCoins) + spent - OpeningCoins);
        int gain = now.Earned - before.Earned;
        Finding.Unless(gain >= 0 && gain < _purchases.Min(purchase => purchase.Price), $"The wallet is off by {gain} coins.");
        Finding.Unless(now.Purchases >= before.Purchases, "Purchases that had been saved are gone.");

        // No level is played with a boost armed, so whatever was armed when the game was killed is still the player's.
        foreach (var boost in BoostKeys.All)
        {
            Finding.Unless(
                boost.HeldIn(save) == boost.HeldIn(Opening),
                $"The player holds {boost.HeldIn(save)} {boost.Name} boosts, in stock and armed, where {boost.HeldIn(Opening)} were had.");
        }

        return now with { Armed = BoostKeys.All.Count(boost => save.GetInt(boost.Armed) == 1) };

        void Expect(string key, int value) =>
            Finding.Unless(save.GetInt(key) == value, $"{key} is {save.GetInt(key)}, where the stage flags make it {value}.");
    }

    private sealed record Purchase(string Flag, int Price, Dictionary<string, int> Changes);
}
