namespace Velmora.Game;

/// <summary>Brings the three customers of the home screen in, one after another.</summary>
public sealed class moveCustomeMainMenu : Component
{
    private static readonly float[] Places = [269, 670, 1092];

    public required Node[] customers { get; init; }

    protected override void Start()
    {
        for (int i = 0; i < Places.Length; i++)
        {
            customers[i].MoveLocalXTo(Places[i], 0.5f).Eased(Ease.Linear).Delayed(0.3f * i);
        }
    }
}

/// <summary>Spins three dishes up onto the tray of the home screen; each swells as it lands.</summary>
public sealed class moveTrayItems : Component
{
    private static readonly (float Height, float StartsAt, float SettlesAt)[] Flights =
        [(557, 0, 0.8f), (611, 0.25f, 1.05f), (502, 0.5f, 1.35f)];

    public required Node[] items { get; init; }

    protected override void Start()
    {
        foreach (var (item, (height, startsAt, settlesAt)) in items.Zip(Flights))
        {
            item.MoveLocalYTo(height, 0.5f).Eased(Ease.Linear).Delayed(startsAt);
            item.RotateTo(1080, 0.5f).Eased(Ease.Linear).Delayed(startsAt);
            item.ScaleTo(1.2f, 0.3f).Eased(Ease.Linear).Delayed(startsAt + 0.5f);
            item.ScaleTo(1, 0.3f).Eased(Ease.Linear).Delayed(settlesAt);
        }
    }
}
