namespace Velmora.Game;

/// <summary>A sentence that says the progress is saved, and says otherwise while it is not.</summary>
public sealed class SavePromise : GameComponent
{
    /// <summary>Also told when a level ends while the progress is not being saved.</summary>
    public const string Unsaved = "Your progress is not being saved right now.";

    public required Label Text { get; init; }

    public required string Saved { get; init; }

    public required string NotSaved { get; init; }

    /// <summary>At the end of a level, when the player is most likely to leave.</summary>
    public static void WarnIfUnsaved()
    {
        if (Prefs.LastSaveFailed)
        {
            App.Services.Plugin?.ShowToast(Unsaved);
        }
    }

    protected override void OnEnable() => Show();

    protected override void Settle() => Show();

    private void Show() => Text.Text = Prefs.LastSaveFailed ? NotSaved : Saved;
}
