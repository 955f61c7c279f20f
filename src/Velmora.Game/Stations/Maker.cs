namespace Velmora.Game;

/// <summary>A station that a tap makes turn out a batch: one item, and one more for each upgrade stage.</summary>
public abstract class Maker(string stageKey) : TappingItems
{
    public required HeldItem Template { get; init; }

    /// <summary>By stage.</summary>
    public required Picture[] upgradeImage { get; init; }

    public int BatchSize { get; private set; }

    public bool isWorking { get; protected set; }

    protected virtual float NewItemScale => 0.5f;

    public override void OnPointerClick()
    {
        if (isClickable && !isWorking)
        {
            Sound.itemTapSound();
            startMaking();
        }
    }

    public void startMaking()
    {
        if (!isWorking)
        {
            Tutorial.instance.offTutorial();
            Work();
        }
    }

    public virtual void upgradeItem()
    {
        BatchSize = StageFlags.StageOf(stageKey) + 1;
        Node.Image.Picture = upgradeImage.Bought(stageKey);
        Template.upgradeItem();
    }

    /// <summary>Ends in <see cref="MakeBatch"/>, now or later.</summary>
    protected abstract void Work();

    protected abstract void Send(HeldItem item);

    protected void MakeBatch()
    {
        for (int i = 0; i < BatchSize; i++)
        {
            Send(Template.Copy(NewItemScale));
        }
    }
}
