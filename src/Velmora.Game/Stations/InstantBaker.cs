namespace Velmora.Game;

/// <summary>A maker of the Indian or the Thai kitchen, whose batch is there at once.</summary>
public abstract class InstantBaker(string stageKey) : Maker(stageKey)
{
    private DishesHolderManager Counter => field ??= Scenes.Get<DishesHolderManager>();

    public override void upgradeItem()
    {
        DoActiveItems();
        base.upgradeItem();
    }

    protected override void Work() => MakeBatch();

    protected override void Send(HeldItem item) => Counter.placeNanOnPlace(item);
}

/// <summary>Makes laddus.</summary>
public sealed class Bakers() : InstantBaker(GameConstants.upgradeBakers);

public sealed class PatisBaker() : InstantBaker(GameConstants.upgradePatisBakers)
{
    protected override float NewItemScale => 1;
}
