/*
 * Asks for consent in a dialog, stores the answer as "true" or "false" under a key, and passes
 * that text on. Later checks under the same key answer at once from the store.
 */
namespace Velmora.Platform;

/// <summary>The platform's own consent question. It remembers the answer with the game's preferences.</summary>
internal sealed class WindowConsent(ServiceLayers layers) : INativeConsent
{
    private string _key = "NativeConsent";
    private string _privacyLink = "";
    private bool _alwaysAsks;

    /// <summary>
    /// Call this before CheckUserConsent, which reads all three values. A different publisher or
    /// device hash makes a new key, so the question comes up again.
    /// </summary>
    public void setPubID_policyLink(string publisherId, string privacyLink, bool testMode, string deviceHash) =>
        (_key, _privacyLink, _alwaysAsks) = ($"NativeConsent/{publisherId}/{deviceHash}", privacyLink, testMode);

    public void CheckUserConsent(Action<string> answer)
    {
        // Test mode skips the stored answer but still overwrites it.
        if (!_alwaysAsks && Prefs.GetString(_key) is { Length: > 0 } known)
        {
            answer(known);
            return;
        }

        // Closing the dialog by its cross or the back key counts as no, and is stored as such.
        var dialog = Question.Ask(layers, "Your Privacy", "May the posters be chosen to suit you?", ("No", "Yes"), isGiven =>
        {
            Prefs.SetString(_key, isGiven ? "true" : "false");
            answer(Prefs.GetString(_key));
        });
        var openPolicy = layers.WithClick(() => App.Services.Web?.Open(_privacyLink));
        dialog.AddButton("Privacy Policy", Hue.Blue, (210, -20), (420, 96), openPolicy, "glyph-shield");
    }
}
