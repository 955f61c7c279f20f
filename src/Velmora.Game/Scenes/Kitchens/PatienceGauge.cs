namespace Velmora.Game;

/// <summary>Dresses a patience bar by how full it is, in shape as well as colour.</summary>
internal sealed class PatienceGauge : Component
{
    private static readonly Color[] Colors = [Palette.Go, Palette.Caution, Palette.Danger];

    public required Image Bar { get; init; }

    public required Image Badge { get; init; }

    public required Node Alarm { get; init; }

    /// <summary>Content, impatient, and about to leave.</summary>
    public required Picture[] Moods { get; init; }

    protected override void OnEnable() => Settle();

    protected override void Settle()
    {
        int mood = Bar.Fill switch { > 0.5f => 0, > 0.25f => 1, _ => 2 };
        Bar.Color = Colors[mood];
        Badge.Picture = Moods[mood];
        Alarm.Active = mood == 2;
    }
}
