/*
 * Follows a boost from locked, through its free try and its price in gems, to its use in the
 * kitchen. Arming takes one unit out of stock and sets a flag; disarming or leaving the target
 * screen puts it back, until the kitchen begins the level and the unit is spent. The tests drive
 * the menu by taps, then compare stock, flag and gems with what the screen shows.
 */
namespace Velmora.Tests;

public class BoostTests : MenuTest
{
    /// <summary>
    /// Stock and IsArmed both belong to the No Burn boost, so a test that reads them has to arm
    /// that one.
    /// </summary>
    private static int Stock => Economy.SET_GET_TOTAL_BOOST_NO_BURN;

    private static bool IsArmed => Prefs.IsSet(GameConstants.autoOfStoves);

    /// <summary>
    /// Lists which of the three buttons exist, so comparing it with a single name also proves that
    /// the other two are absent.
    /// </summary>
    private static IEnumerable<string> Offers =>
        ((string[])["Try It Free", "Buy boost", "Get Gems"]).Where(button => Scenes.Find(button) is not null);

    [Theory]
    [InlineData("No Burn", 8, PowerUpKind.BurntSave)]
    [InlineData("Instant Cook", 14, PowerUpKind.InstantCooking)]
    [InlineData("Happy Guests", 16, PowerUpKind.HappyCustomers)]
    [InlineData("Double Coins", 17, PowerUpKind.DoubleCoins)]
    public void EachBoostGoesFromLockedThroughItsFreeTryIntoTheLevel(string boost, int unlockLevel, PowerUpKind kind)
    {
        var menu = At(unlockLevel - 1).InMenu().OpenLevel(2).Tap(boost);
        Assert.Contains($"The {boost} boost unlocks when you reach level {unlockLevel}.", menu.Play.Texts);

        // Sets the level's flag directly instead of playing up to it. The menu keeps running, so
        // the dialog has to notice the change when it is opened again.
        Prefs.SetFlag(Progress.OpenKey(unlockLevel));
        menu.Tap("OK").Tap("Close").OpenLevel(2).Tap(boost);
        Assert.Equal(["Try It Free"], Offers);

        menu.Tap("Try It Free").PressPlay().Wait(1);
        var icons = Scenes.Get<PowerUp>().powerUpImages;
        // Exactly one icon may run, which also catches a boost that starts a neighbour's icon.
        Assert.Equal([kind], Enum.GetValues<PowerUpKind>().Where(other => icons[(int)other].IsRunning));
        Assert.Equal(0, Gems);
    }

    [Fact]
    public void AnArmedBoostOutlastsTheDialogsButGoesBackToStockWithTheScreen()
    {
        // Double Coins is still locked at level 8, so this opens and closes a dialog while No Burn
        // stays armed: one unit of the two is out of stock.
        var menu = At(8).With(GameConstants.numberOfNoBurnBoosts, 2).InMenu().OpenLevel(2).Tap("No Burn").Tap("Double Coins").Tap("OK");
        Assert.Equal((true, 1, true), (IsArmed, Stock, menu.Play.Shows("Armed")));

        menu.Tap("Close").OpenLevel(2);
        Assert.Equal((false, 2, false), (IsArmed, Stock, menu.Play.Shows("Armed")));

        // A second tap on an armed boost disarms it, and the unit returns to stock.
        menu.Tap("No Burn").Tap("No Burn");
        Assert.Equal((false, 2), (IsArmed, Stock));
    }

    public enum Reached
    {
        TheTargetScreen,
        TheLoadingScreen,
        TheKitchen,
    }

    // A close is told and a kill is not. Until the kitchen has begun the level, its boost is still the player's, and the
    // next start gives it back once: the start after that finds nothing more to give.
    [Theory]
    [InlineData(false, Reached.TheTargetScreen, 2)]
    [InlineData(true, Reached.TheTargetScreen, 2)]
    [InlineData(false, Reached.TheLoadingScreen, 2)]
    [InlineData(true, Reached.TheLoadingScreen, 2)]
    [InlineData(false, Reached.TheKitchen, 1)]
    [InlineData(true, Reached.TheKitchen, 1)]
    public void AnArmedBoostOutlivesACloseOrAKillUntilItsLevelBegins(bool kills, Reached reached, int stock)
    {
        var menu = At(8).With(GameConstants.numberOfNoBurnBoosts, 2).InMenu().OpenLevel(2).Tap("No Burn");
        var play = reached switch
        {
            Reached.TheTargetScreen => menu.Play.Wait(2),
            Reached.TheLoadingScreen => menu.Play.Tap("Play").Wait(1),
            _ => menu.PressPlay(),
        };
        // Both waiting points are still in the menu scene, and at all three the armed unit is
        // already out of stock, leaving 1 of 2.
        Assert.Equal((reached == Reached.TheKitchen ? SceneNames.Kitchens[0] : SceneNames.MainMenu, 1), (Scenes.CurrentName, Stock));

        for (int start = 0; start < 2; start++)
        {
            menu = new MenuPlayer(kills ? play.Kill() : play.Restart()).ReachMap();
            play = menu.Play;
            Assert.Equal((stock, false), (Stock, IsArmed));
        }

        menu.OpenLevel(2);
        Assert.Equal(($"{stock}", false), (Scenes.Find("No Burn")!.Get<BoostView>().textForNumberOfBoosts.Text, IsArmed));
    }

    [Fact]
    public void ABoostThatOneBonusLevelUsedIsNotFreeInTheNext()
    {
        // The armed flag is in the save before the menu starts, and must not reach the bonus
        // kitchen.
        At(41).With(GameConstants.autoOfStoves, 1).InMenu().OpenBonusLevel(0).PressPlay();

        Assert.DoesNotContain(Scenes.Get<PowerUp>().powerUpImages, icon => icon.IsRunning);
    }

    [Fact]
    public void AfterTheFreeTryABoostCostsGemsOnceHoweverFastTheClicks()
    {
        // The free try is offered once: closing its dialog unused still leads to the price the
        // next time.
        var menu = At(8, gems: 20).InMenu().OpenLevel(2).Tap("No Burn").Tap("Close");
        Assert.False(menu.Play.Shows("Hand"));
        menu.Tap("Close").OpenLevel(2).Tap("No Burn");
        Assert.Equal(["Buy boost"], Offers);

        // The point is taken before either click, so the second lands on the same spot even if the
        // button is gone. One charge of 8 leaves 12 of 20 gems; two would leave 4. The bought unit
        // is armed directly and never shows in stock.
        var buy = menu.Play.AimAt("Buy boost")!.Value;
        menu.Play.Click(buy).Click(buy);
        Assert.Equal(("12", true, 0), (TextOf("Gem bar"), IsArmed, Stock));
    }

    [Fact]
    public void TooFewGemsLeadToTheShopAndBackToTheTargetScreen()
    {
        // Marking the first use as done skips the free try. With 5 gems for a price of 8, the
        // dialog asks for 3 more.
        var menu = At(8, gems: 5).With(GameConstants.noBurnBoostFirstUse, 1).InMenu().OpenLevel(2).Tap("No Burn");
        Assert.Equal(["Get Gems"], Offers);
        Assert.Contains("Need 3", menu.Play.Texts);

        Assert.True(menu.Tap("Get Gems").Play.Shows("Gems panel"));
        menu.Tap("Close").Tap("Close");
        Assert.Equal((5, false), (Gems, IsArmed));
        Assert.Empty(Panels);
    }
}
