namespace Velmora.Game;

/// <summary>The serving streak. Its bonus goes to the wallet, but not towards the level's coins.</summary>
public sealed class Combo : GameComponent
{
    private const float ExtraSecondsPerLamp = 2;

    private int _comboCoins;

    /// <summary>The seconds within which the next serve must come, before any lamp has added to them.</summary>
    public required float comboTimer { get; init; }

    public required Image animateCircle { get; init; }

    /// <summary>The lamps.</summary>
    public required Image[] comboCounterImages { get; init; }

    public int comboCounter { get; private set; }

    public int getComboCoins() => _comboCoins;

    /// <param name="coins">The price of the item that was served.</param>
    public void doComboOn(int coins)
    {
        LightLamps(Math.Min(comboCounter + 1, comboCounterImages.Length));
        int bonus = Dice.Range(0, comboCounter) * coins;
        _comboCoins += bonus;
        animateCircleOfCombo();
        Economy.SET_GET_TOTAL_COINS_OF_GAME = bonus;
    }

    private void animateCircleOfCombo()
    {
        animateCircle.StopTweens();
        animateCircle.Fill = 1;
        animateCircle.FillTo(0, comboTimer + ExtraSecondsPerLamp * comboCounter).Eased(Ease.Linear).Then(() => LightLamps(0));
    }

    private void LightLamps(int count)
    {
        comboCounter = count;
        foreach (var (i, lamp) in comboCounterImages.Index())
        {
            lamp.Node.Active = i < count;
        }
    }
}
