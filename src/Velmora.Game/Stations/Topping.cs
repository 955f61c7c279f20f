namespace Velmora.Game;

/// <summary>A topping's source on the counter, or the copy of it that a tap sends to a plate.</summary>
public abstract class Topping(Tunable price, string stageKey) : TappingItems
{
    private Picture? _platePicture;

    /// <summary>The source's own picture, by stage.</summary>
    public Picture[] SourcePictures { get; init; } = [];

    /// <summary>The pictures on the plate: see <see cref="PlateIndex"/>.</summary>
    public Picture[] PlatePictures { get; init; } = [];

    protected int Stage => SourcePictures.BoughtIndex(stageKey);

    protected virtual int PlateIndex => Stage;

    /// <summary>Stands in the source's place until a level has unlocked it.</summary>
    protected virtual Node? LockPicture => null;

    public override void OnPointerClick() => clickOnItem();

    public override void DoActiveItems()
    {
        base.DoActiveItems();
        LockPicture?.Active = !IsUnlocked;
    }

    public virtual void clickOnItem()
    {
        if (isClickable)
        {
            autoServe();
        }
    }

    /// <summary>Sends a copy to the plates. It is this source's child until one takes it.</summary>
    public void autoServe()
    {
        Tutorial.instance.offTutorial();
        var copy = Node.Clone(Node);
        copy.Image.Picture = _platePicture;
        Send(copy.Get<Topping>());
    }

    public virtual void upgradeItem()
    {
        DoActiveItems();
        Node.Image.Picture = SourcePictures[Stage];
        _platePicture = PlatePictures[PlateIndex];
        priceOfItem = price.Value;
    }

    public void disableTouch() => isClickable = false;

    public void enableTouch() => isClickable = true;

    protected abstract void Send(Topping copy);

    protected void LogIfPlain(int stage, string tag)
    {
        if (stage == 0)
        {
            Log.Debug(Node.Name + tag);
        }
    }
}

/// <summary>The toppings of the café and the diner's sides. None of them fries anything.</summary>
public abstract class Fryer(Tunable price, string stageKey) : Topping(price, stageKey)
{
    protected override void Send(Topping copy) => Scenes.Get<FryerManager>().clickeOnVegitable(copy);
}

public abstract class Sauce(Tunable price, string stageKey) : Topping(price, stageKey)
{
    protected override void Send(Topping copy) => Scenes.Get<SauceManager>().clickOnSauce(copy);
}

/// <summary>The toppings of the chicken and the BBQ stick. None of them is a sweet.</summary>
public abstract class Sweets(Tunable price, string stageKey) : Topping(price, stageKey)
{
    protected override void Send(Topping copy) => Scenes.Get<SweetManager>().clickOnSweet(copy);
}

public abstract class Vegitables(Tunable price, string stageKey) : Topping(price, stageKey)
{
    protected override void Send(Topping copy) => Scenes.Get<VegitableManager>().clickeOnVegitable(copy);
}
