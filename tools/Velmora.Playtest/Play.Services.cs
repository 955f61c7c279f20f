namespace Velmora.Playtest;

public sealed partial class Play
{
    private const string Interstitial = "Interstitial";

    /// <summary>The addresses that the game has handed to the system, none of which is really opened.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Clicks an interstitial away, if there is one, and waits until the game goes on.</summary>
    public Play SkipAd() => Shows(Interstitial) ? Tap(Canvas.Centre).WaitUntil(() => !Shows(Interstitial)) : this;

    /// <summary>Presses "Accept" or "Decline" on the consent dialog, and waits until it has closed.</summary>
    public Play AnswerConsent(string button = "Accept") => TapWhenReady(button).WaitUntil(() => !Shows("Consent"));

    private bool NoteLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }
}
