namespace Velmora.Game;

/// <summary>The diner's box of cupcakes. One restores the patience of the customer who has least left.</summary>
public sealed class CupCakes : TappingItems
{
    private const int FreeRefill = 5;

    /// <summary>The picture of which a copy flies to the customer.</summary>
    public required Node Cupcake { get; init; }

    /// <summary>The stock, which lasts from level to level.</summary>
    public required Label cupcakeText { get; init; }

    private GameManager gameManager => field ??= Scenes.Get<GameManager>();

    public override void DoActiveItems()
    {
        if (Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME == 0)
        {
            Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME = FreeRefill;
        }

        ShowStock();
        Node.Active = IsUnlocked;
    }

    public override void OnPointerClick()
    {
        if (gameManager.isAnyCustomerWaiting() is not { } waitingCustomerNumber || Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME < 1)
        {
            return;
        }

        Economy.SUBTRACT_TOTAL_CUPCAKE_OF_GAME(1);
        ShowStock();
        gameManager.giveCupCakeToCustomer(Cupcake.Clone(Node.Parent!), waitingCustomerNumber);
    }

    private void ShowStock() => cupcakeText.Text = Economy.SET_GET_TOTAL_CUPCAKE_OF_GAME.ToString();
}
