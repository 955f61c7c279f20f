namespace Velmora.Game;

/// <summary>A product that is made as a copy of a hidden template, and waits on a <see cref="Game.Holder"/>.</summary>
public abstract class HeldItem : Product
{
    protected HeldItem(string dish, Tunable price, string stageKey, string? lesson)
        : base(price, stageKey, lesson) => idOfProduct = dish;

    /// <summary>None on the template, and on a copy that found no room.</summary>
    public Holder? Holder { get; set; }

    public override bool IsReady => Holder is not null;

    /// <summary>A shown copy of this template, which takes no taps until a holder lets it.</summary>
    public HeldItem Copy(float scale)
    {
        var copy = Node.Clone(Node.Parent!);
        copy.Scale = scale;
        copy.Image.TakesTaps = false;
        copy.Active = true;
        return copy.Get<HeldItem>();
    }

    public override void onServingAction()
    {
        Holder?.Release();
        deleteObject();
    }

    public void deleteObject() => Node.Destroy();
}
