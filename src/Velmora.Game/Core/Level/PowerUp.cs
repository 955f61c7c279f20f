namespace Velmora.Game;

/// <summary>Turns the boosts that were armed on the map into their effects for this level.</summary>
public sealed class PowerUp : GameComponent
{
    private static readonly string[] ArmedKeys =
        [GameConstants.autoOfCustomer, GameConstants.autoOfStoves, GameConstants.instantOfStoves, GameConstants.doubleCoins];

    private int _slotsTaken;

    /// <summary>The HUD's slots, which the icons take in the order of their activation.</summary>
    public required Vec2[] positions { get; init; }

    /// <summary>By <see cref="PowerUpKind"/>.</summary>
    public required Image[] powerUpImages { get; init; }

    private GameManager gameManager => field ??= Scenes.Get<GameManager>();

    public static void DisarmAll() => Array.ForEach(ArmedKeys, key => Prefs.SetFlag(key, false));

    public void activeAnyPowerUpAvailable()
    {
        foreach (var kind in Enum.GetValues<PowerUpKind>().Where(kind => Prefs.IsSet(ArmedKeys[(int)kind])))
        {
            activePowerUp(kind);
        }

        Prefs.SetFlag(GameConstants.BoostsOnTheWay, false);
    }

    public void activePowerUp(PowerUpKind powerUpNumber)
    {
        var slot = positions[_slotsTaken < positions.Length ? _slotsTaken++ : 0];
        gameManager.activePowerUp(powerUpNumber);
        var icon = powerUpImages[(int)powerUpNumber].Node;
        icon.Active = true;
        Sound.powerUpActiveSound();
        icon.MoveTo(slot, 1);
    }

    /// <summary>Disarms the boosts. Their effects last as long as the scene, and so through an extension.</summary>
    public void resetPowerUps()
    {
        _slotsTaken = 0;
        DisarmAll();
    }
}
