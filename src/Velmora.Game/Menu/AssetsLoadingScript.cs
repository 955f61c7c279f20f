namespace Velmora.Game;

/// <summary>The start-up scene: the disclaimer on the very first start, then a bar that fills at a fixed pace, then the menu.</summary>
public sealed class AssetsLoadingScript : Component
{
    public const string DisclaimerConfirmedKey = "IsFirsttime";

    private const float Increment = 0.01f;
    private const float StepSeconds = 0.0025f;

    private int _steps;

    public required Node Disclaimer { get; init; }

    /// <summary>The tips.</summary>
    public required IReadOnlyList<string> Instructions { get; init; }

    public required Label ShowText { get; init; }

    public required Image FillBar { get; init; }

    public required Node Panel { get; init; }

    /// <summary>The menu is not loaded while this waits for the player's answer.</summary>
    public required Consent consentDialogue { get; init; }

    /// <summary>Despite its name, ends the disclaimer.</summary>
    public void StartDisclaimer()
    {
        Prefs.SetFlag(DisclaimerConfirmedKey);
        Disclaimer.Active = false;
        Panel.Active = true;
        StartRoutine(PrepareMenu());
        After(1, StartLoading);
    }

    protected override void Start()
    {
        if (Prefs.IsSet(DisclaimerConfirmedKey))
        {
            StartDisclaimer();
        }
    }

    // A frame later, so that the frame which shows the panel, often the splash's very first, does not wait for the whole menu.
    private static IEnumerator<Wait> PrepareMenu()
    {
        yield return Wait.Frame;
        Scenes.Prepare(SceneNames.MainMenu);
    }

    private void StartLoading()
    {
        FillBar.Fill = _steps = 0;
        ShowText.Text = Dice.Pick(Instructions);
        Every(StepSeconds, barset);
    }

    // Counted rather than summed: a hundred sums of a hundredth fall short of 1 in single precision, and take a step more.
    private void barset()
    {
        FillBar.Fill = ++_steps * Increment;
        if (FillBar.Fill >= 1 && !consentDialogue.IsWaitingForAnswer)
        {
            Scenes.Load(SceneNames.MainMenu);
        }
    }
}
