/*
 * Forwards what happens at one station to the manager that handles it, mostly in a single line.
 * Stations that a kitchen may lack are called through a null check, so there the call does
 * nothing. activePowerUp spreads a power-up over the managers it concerns, and
 * UpgradeItemsAllItems, run from playGame after UnlockStations, brings the stations up to date in
 * a fixed order.
 */
namespace Velmora.Game;

// Stations never call one another: they hand their items to these relays.
public sealed partial class GameManager
{
    /// <summary>Any raw ingredient, not only meat.</summary>
    public void assignMeatToStove(CookingItem item) => stations.stoveManager.placeItemOnStove(item);

    public void placeMeatInPLate(CookingItem item) => stations.plateManager.placeCookingItemInPlate(item);

    public void clickeOnVegitable(Topping vegi) => stations.plateManager.adAdOn(vegi);

    /// <summary>
    /// Sauces and sweets share adAdOn3 on the plate manager, while vegetables go through adAdOn.
    /// </summary>
    public void clickeOnSauce(Topping sauce) => stations.plateManager.adAdOn3(sauce);

    public void clickeOnSweet(Topping sweet) => stations.plateManager.adAdOn3(sweet);

    public void jugFillGlass(Glass glass) => stations.juicer?.jugFillGlass(glass);

    public void glassFilled() => stations.glassHolderManager.glassFilled();

    public void placeJugOnOriginalPlace() => stations.juicer?.placeJugOnOriginalPlace();

    public void upgradeJuicer() => stations.juicer?.upgradeItem();

    public void jugFillCup(CoffeeCup cup) => stations.coffeeMaker?.jugFillCup(cup);

    /// <summary>
    /// Glasses and cups are filled by different machines but reported to the same holder manager.
    /// </summary>
    public void cupFilled() => stations.glassHolderManager.cupFilled();

    public void placeCoffeeCattleOnOriginalPlace() => stations.coffeeMaker?.placeCoffeeCattleOnOriginalPlace();

    public void sendCakeOnPositions(HeldItem cake) => stations.dessertHolderManager.placeCakesOnTable(cake);

    public void sendFrfiesOnPositions(HeldItem fries) => stations.dessertHolderManager.placeFriesOnTable(fries);

    public void sendOnionRingsOnPositions(HeldItem onionRings) => stations.dessertHolderManager.placeOnionRingsOnTable(onionRings);

    public void sendFruitOnPositions(HeldItem fruit) => stations.dessertHolderManager.placeFruitsOnTable(fruit);

    public void clickedOnItemForServing(Node plateClicked)
    {
        // The product id is read only for the log; customerManager gets the node itself.
        Log.Error($"2 : {plateClicked.Get<OrderServingScript>().idOfProduct}");
        customerManager.clickedOnItem(plateClicked);
    }

    /// <summary>The place in the customer list of whoever has the least patience left; null when nobody waits.</summary>
    public int? isAnyCustomerWaiting() => customerManager.isAnyCustomerWaiting();

    public void giveCupCakeToCustomer(Node cupCake, int waitingCustomerNumber) =>
        customerManager.giveCupCakeToCustomer(cupCake, waitingCustomerNumber);

    public void sendIDForTutorial(string id) => Tutorial.instance.sendIDForTutorial(id, 0);

    /// <summary>
    /// Takes the served item's price, not a finished bonus: Combo multiplies it by a random factor
    /// and pays the result into the wallet, so currentCoins stays as it is.
    /// </summary>
    public void adComboCoins(int coins) => uiManager.adComboCoins(coins);

    /// <summary>
    /// The sum of the combo bonuses so far; a streak that runs out does not reduce it.
    /// </summary>
    public int getComboCoins() => uiManager.getComboCoins();

    public void activePowerUp(PowerUpKind number)
    {
        switch (number)
        {
            case PowerUpKind.HappyCustomers:
                customerManager.activeHappyCustomerPowerUp();
                break;
            case PowerUpKind.BurntSave:
                stations.stoveManager.saveBurntPowerUp();
                break;
            case PowerUpKind.InstantCooking:
                // Stove and fryer cook independently, so both have to be told.
                stations.stoveManager.activeInstantCooking();
                stations.FryerManager.activeInstantCooking();
                break;
            case PowerUpKind.DoubleCoins:
                // Only sets a flag that getAndSetTargetesThing reads: a payment of 30 booked from
                // now on counts as 60, while earlier ones stay as they were.
                doubleCoinsOn = true;
                break;
        }
    }

    /// <summary>Has every station take on its bought stage and its unlock, once a level.</summary>
    private void UpgradeItemsAllItems()
    {
        Log.Debug($"{gpNumber}");

        // The machines come before their vessels, so that each one's own gets the first pour.
        stations.coffeeMaker?.upgradeItem();
        stations.fruitMaker?.upgradeItem();
        upgradeJuicer();
        stations.juicerUpper?.upgradeItem();
        stations.cakeMaker?.upgradeItem();
        stations.cupCakes?.DoActiveItems();
        stations.onionMaker?.upgradeItem();
        stations.friesMaker?.upgradeItem();
        stations.indianDishesHolderManager?.upgradeItems();
        stations.thaiDishesHolderManager?.upgradeItems();
        stations.sweetManager.upgradItems();

        // From here on, as with sweetManager above, there is no null check, so a kitchen has to
        // supply these stations.
        stations.dessertHolderManager.upgradeCakeHolder();
        stations.plateManager.upgradePlates();
        stations.stoveManager.upgradeStoves();
        stations.cookingItemManager.upgradeMeat();
        stations.glassHolderManager.upgradeGlassHolders();
        stations.vegitableManager.upgradeVegitable();
        stations.sauceManager.upgradSauce();
        stations.FryerManager.upgradeVegitable();
    }
}
