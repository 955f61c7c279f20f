namespace Velmora.Game;

/// <summary>A drink, a dessert or a side: one item, which needs no plate.</summary>
/// <param name="price">Read at the moment of the tap.</param>
/// <param name="stageKey">The upgrade that chooses its picture.</param>
/// <param name="lesson">The tutorial that ends with a tap on it.</param>
public abstract class Product(Tunable price, string stageKey, string? lesson) : OrderServingScript
{
    /// <summary>By stage.</summary>
    public Picture[] upgradeImage { get; init; } = [];

    protected string StageKey => stageKey;

    protected virtual int PictureIndex => upgradeImage.BoughtIndex(stageKey);

    protected GameManager gameManager => field ??= Scenes.Get<GameManager>();

    public virtual void upgradeItem() => Node.Image.Picture = upgradeImage[PictureIndex];

    public override void OnPointerClick()
    {
        if (lesson is not null)
        {
            CloseHintOf(lesson);
        }

        PRICE_OF_SERVING_ITEM = price.Value;
        if (IsReady)
        {
            Offer();
        }
    }

    protected virtual void Offer() => gameManager.clickedOnItemForServing(Node);
}
