namespace Velmora.Game;

/// <summary>The ingredients' link to the level.</summary>
public sealed class CookingItemManager : StationManager
{
    /// <summary>The sources on the counter.</summary>
    public required CookingItem[] cookingItems { get; init; }

    /// <summary>Any raw ingredient, not only meat.</summary>
    public void assignMeatToStove(CookingItem item) => gameManager.assignMeatToStove(item);

    public void placeMeatInPlate(CookingItem meat) => gameManager.placeMeatInPLate(meat);

    public void upgradeMeat() => Array.ForEach(cookingItems, item => item.upgradeItem());

    public void itemIsInBin(SideTargetKind number) => gameManager.ItemIsInBin(number);
}
