namespace Velmora.Playtest;

/// <summary>How quick and how sure a player's hand is.</summary>
/// <param name="TapsASecond">At most.</param>
/// <param name="Reaction">The seconds from the moment that something wants a tap to the earliest tap on it.</param>
/// <param name="MissRate">The share of taps that land beside their target, on whatever is there.</param>
public sealed record Skill(double TapsASecond, double Reaction, double MissRate = 0)
{
    public static readonly Skill Steady = new(TapsASecond: 2, Reaction: 0.5);
    public static readonly Skill Beginner = new(TapsASecond: 1, Reaction: 1, MissRate: 0.1);
    public static readonly Skill NeverTaps = new(TapsASecond: 0, Reaction: 0);
}
