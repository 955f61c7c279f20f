namespace Velmora.Game;

/// <summary>Finds a stove for each raw ingredient.</summary>
public sealed class StoveManager : StationManager
{
    /// <summary>Of all kinds, in the order in which they are offered items.</summary>
    public required Stove[] stoves { get; init; }

    /// <summary>With no stove to go to, the item vanishes without a sound.</summary>
    public void placeItemOnStove(CookingItem item)
    {
        var stove = Array.Find(stoves, stove => stove is { isFree: true, isLocked: false } && stove.Cooks(item));
        if (stove is null || item.isCooked || item.isBurnt)
        {
            item.Node.Destroy();
            return;
        }

        Sound.itemTapSound();
        stove.getItem(item);
    }

    public void upgradeStoves() => Array.ForEach(stoves, stove => stove.upgradeItems());

    public void saveBurntPowerUp() => Array.ForEach(stoves, stove => stove.isAutoOn = true);

    public void activeInstantCooking() => Array.ForEach(stoves, stove => stove.isInstantCook = true);

    public void itemIsBurnt(SideTargetKind number) => gameManager.setSideTargetStatus(number);
}
