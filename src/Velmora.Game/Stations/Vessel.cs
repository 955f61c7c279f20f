namespace Velmora.Game;

/// <summary>
/// A glass or cup that is filled under its machine, waits on the table, is served, and comes back empty.
/// Its first child is the drink in it.
/// </summary>
public abstract class Vessel : Product
{
    protected Vessel(string dish, Tunable price, string stageKey)
        : base(price, stageKey, lesson: dish) => (idOfProduct, isDrink) = (dish, true);

    /// <summary>The drink, by stage.</summary>
    public Picture[] fillImages { get; init; } = [];

    /// <summary>Under the machine's spout, on the canvas.</summary>
    public Vec2 glassPosition { get; init; }

    /// <summary>Where it waits when full, on the canvas.</summary>
    public Vec2 glassPositionOnTable { get; init; }

    /// <summary>The upgrade stage that brings this vessel.</summary>
    public int unlockedNumber { get; init; }

    /// <summary>Shown on the table until then.</summary>
    public Node? LockPicture { get; init; }

    public bool isLocked { get; set; }

    public bool isFilled { get; private set; }

    public bool NeedsFilling => !isFilled && !isLocked;

    public override bool IsReady => isFilled;

    public Image Liquid => Node.Children[0].Image;

    protected GlassHolderManager glassHolderManager => field ??= Scenes.Get<GlassHolderManager>();

    public override void upgradeItem()
    {
        base.upgradeItem();
        Liquid.Picture = fillImages.Bought(StageKey);
        isLocked &= !StageFlags.IsBought(StageKey, unlockedNumber);
        Node.Active = !isLocked;
        LockPicture?.Active = isLocked;
        AskToBeFilled();
    }

    /// <summary>
    /// Its pour begins. The empty ones under the spout would wash its drink out, so it goes in front of them; a full one
    /// may still be sliding off the spot, and stays in front, with its tap.
    /// </summary>
    public void StepForward()
    {
        var siblings = Node.Parent!.Children;
        for (int last = siblings.Count - 1; siblings[last] != Node; last--)
        {
            if (SharesTheSpout(siblings[last]) is { isFilled: false })
            {
                Node.MoveToIndex(last);
                return;
            }
        }
    }

    /// <summary>It can be served from now on, while it still slides to the table.</summary>
    public void BecomeFull()
    {
        isFilled = true;

        // The empty ones stand on the same spot, and would catch the tap.
        Node.BringToFront();
        Node.MoveTo(glassPositionOnTable, 1);
    }

    public override void onServingAction()
    {
        // One that was served early is still sliding to the table.
        Node.StopTweens();
        Node.WorldPosition = glassPosition;
        Node.Scale = 1;
        Liquid.Fill = 0;
        isFilled = false;
        StepBack();
        RestartPouring();
    }

    protected override void Offer() => glassHolderManager.clickedOnItemForServing(Node);

    protected abstract void AskToBeFilled();

    protected abstract void RestartPouring();

    /// <summary>
    /// It has come back empty, while the next one may be pouring under the spout: that one's drink would be washed out behind
    /// this one, so it goes behind every vessel of its spout. A pour brings it forward again.
    /// </summary>
    private void StepBack()
    {
        var siblings = Node.Parent!.Children;
        int first = 0;
        while (SharesTheSpout(siblings[first]) is null)
        {
            first++;
        }

        Node.MoveToIndex(first);
    }

    private Vessel? SharesTheSpout(Node node) => node.Find<Vessel>() is { } vessel && vessel.glassPosition == glassPosition ? vessel : null;
}

/// <summary>The diner's juice.</summary>
public sealed class Glass() : Vessel(ProductsGame.drinkId(), ItemsEconomy.PRICE_OF_COLD_DRINK, GameConstants.unlockJuiceGlasses)
{
    protected override void AskToBeFilled() => glassHolderManager.fillGlass(this);

    protected override void RestartPouring() => glassHolderManager.glassFilled();
}

public sealed class CoffeeCup() : Vessel(ProductsGame.coffeeId(), ItemsEconomy.PRICE_OF_COFFEE, GameConstants.unlockCoffeeCups)
{
    protected override void AskToBeFilled() => glassHolderManager.fillCup(this);

    protected override void RestartPouring() => glassHolderManager.cupFilled();
}
