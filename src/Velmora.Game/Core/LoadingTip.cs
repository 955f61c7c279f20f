/*
 * Shows the player one tip on a loading panel. Each time the component is enabled it picks an
 * entry of the shared list and writes it to the label on its own node; it keeps no record of
 * earlier picks.
 */
namespace Velmora.Game;

/// <summary>Puts another tip on its label whenever a loading panel comes up.</summary>
public sealed class LoadingTip : Component
{
    /// <summary>
    /// Several tips state rules that other code enforces, such as the 24-hour wheel, so a changed
    /// rule needs its sentence changed here too.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        "Start cooking before the first customer sits down.",
        "Made a dish that nobody wants? Tap its plate twice to throw it away.",
        "Food is safe on a plate. Take it off the stove before the red ring fills.",
        "Serve several dishes in quick succession to earn combo coins.",
        "A dish goes to whoever ordered it first, so serve in order of arrival.",
        "Every level hides one key. Replay a level to earn its next star.",
        "Short of coins? Better ingredients raise the price of every dish they go into.",
        "Always waiting for food? Buy more stoves and plates on the upgrade screen.",
        "A level that you win costs no energy. Only failing or leaving does.",
        "The daily wheel gives coins, gems or a boost, free, every 24 hours.",
    ];

    protected override void OnEnable() => Node.Get<Label>().Text = Dice.Pick(All);
}
