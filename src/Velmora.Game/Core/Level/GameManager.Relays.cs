namespace Velmora.Game;

// Stations never call one another: they hand their items to these relays.
public sealed partial class GameManager
{
    public void clickedOnItemForServing(Node plateClicked)
    {
        Log.Error($"2 : {plateClicked.Get<OrderServingScript>().idOfProduct}");
        customerManager.clickedOnItem(plateClicked);
    }

    /// <summary>The place in the customer list of whoever has the least patience left; null when nobody waits.</summary>
    public int? isAnyCustomerWaiting() => customerManager.isAnyCustomerWaiting();

    public void giveCupCakeToCustomer(Node cupCake, int waitingCustomerNumber) =>
        customerManager.giveCupCakeToCustomer(cupCake, waitingCustomerNumber);

    public void sendIDForTutorial(string id) => Tutorial.instance.sendIDForTutorial(id, 0);

    public void adComboCoins(int coins) => uiManager.adComboCoins(coins);

    public int getComboCoins() => uiManager.getComboCoins();

    public void activePowerUp(PowerUpKind number)
    {
        switch (number)
        {
            case PowerUpKind.HappyCustomers:
                customerManager.activeHappyCustomerPowerUp();
                break;
            case PowerUpKind.DoubleCoins:
                doubleCoinsOn = true;
                break;
        }
    }

    private void UpgradeItemsAllItems() => Log.Debug($"{gpNumber}");
}
