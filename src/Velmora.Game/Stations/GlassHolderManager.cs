namespace Velmora.Game;

/// <summary>Keeps the juice and the coffee flowing until every open vessel is full, the first in its list first.</summary>
public sealed class GlassHolderManager : StationManager
{
    public required Glass[] glasses { get; init; }

    public required CoffeeCup[] cups { get; init; }

    public void upgradeGlassHolders() => Array.ForEach<Vessel>([.. glasses, .. cups], vessel => vessel.upgradeItem());

    public void fillGlass(Glass glass) => gameManager.jugFillGlass(glass);

    public void fillCup(CoffeeCup cup) => gameManager.jugFillCup(cup);

    /// <summary>A pour has ended or a glass has come back: on to the next empty one.</summary>
    public void glassFilled() => FillNext(glasses, fillGlass, gameManager.placeJugOnOriginalPlace);

    /// <summary>As <see cref="glassFilled"/>.</summary>
    public void cupFilled() => FillNext(cups, fillCup, gameManager.placeCoffeeCattleOnOriginalPlace);

    public void clickedOnItemForServing(Node item) => gameManager.clickedOnItemForServing(item);

    private static void FillNext<T>(T[] vessels, Action<T> fill, Action rest)
        where T : Vessel
    {
        if (Array.Find(vessels, vessel => vessel.NeedsFilling) is { } empty)
        {
            fill(empty);
        }
        else
        {
            rest();
        }
    }
}
