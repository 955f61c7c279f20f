/*
 * Runs the consent dialog from its first showing to the stored answer. Start either hides the
 * panel or calls Ask, which fetches the policy text, falls back on PolicyText where needed, and
 * opens the dialog through ShowText. A tap on a button reaches Answer, which stores the choice,
 * closes the dialog and starts the services. The static firstRunOnly is shared by all instances,
 * so that just one of them acts at start-up.
 */
namespace Velmora.Game;

/// <summary>As stored.</summary>
public enum ConsentAnswer
{
    None = 0,
    Declined = 1,
    Accepted = 2,
}

/// <summary>
/// Asks whether play may be analysed and ads personalised, and starts the outside services with the answer. It sits on the dialog's
/// panel. Only the first of a run asks by itself; any later one hides, and asks again whenever its panel is shown.
/// </summary>
public sealed partial class Consent : GameComponent
{
    public const string Key = "ConsentValue";

    public const string PolicyText =
        "We have always tried to deliver the best enjoyable gaming experience to our users. For this purpose, this game analyzes your " +
        "playing experience, by evaluating certain level playing with accomplishing experience and also displaying relevant " +
        "personalized ads.\r\n" +
        "We may also process, some related non-sensitive information including app usage data, device identifiers or model, " +
        "location, and ad engagement.\r\n" +
        "In this regard, we require your consent to display better ads. For further information, please visit our privacy policy. " +
        "By accepting this you will help us improve this game for you.\r\n" +
        "Thanks";

    /// <summary>
    /// Any of these within a reply marks it as a web page. The match is by letters and not by whole
    /// words, so "ahead" counts as "head", and a policy text has to avoid them.
    /// </summary>
    private static readonly string[] MarksOfAWebPage = ["head", "div", "element", "script"];
    private static readonly Pop Opening = new(1.05f, 1, 0.15f);
    private static readonly Pop Closing = new(1.05f, 0.3f, 0.12f);

    /// <summary>
    /// OnEnable comes before Start, so this keeps the first enabling from asking before Start has
    /// decided whether to.
    /// </summary>
    private bool _hasStarted;
    /// <summary>
    /// Set by Ask and used up by ShowText, so that ReloadText changes the words of an open dialog
    /// without opening it again.
    /// </summary>
    private bool _opensWithText;

    public required Node Dialog { get; init; }

    public required Label mText { get; init; }

    public required Button AcceptButton { get; init; }

    public required Button DeclineButton { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    /// <summary>
    /// Follows the panel itself, so every path that needs no answer must switch the node off.
    /// </summary>
    public bool IsWaitingForAnswer => Node.Active;

    internal static bool firstRunOnly { get; set; } = true;

    private static ServiceSettings Settings => App.Services.Settings;

    public static ConsentAnswer getConsentValue()
    {
        int value = Prefs.GetInt(Key);
        log($"Consent Value is {value}");
        return (ConsentAnswer)value;
    }

    public static void setContentValue(ConsentAnswer status)
    {
        Prefs.SetInt(Key, (int)status);
        log("Consent Set to Status.");
    }

    public void ConsentAccepted() => Answer(ConsentAnswer.Accepted);

    public void ConsentDeclined() => Answer(ConsentAnswer.Declined);

    public void PrivacyPolicy()
    {
        Sound.buttonSound();
        App.Services.Web?.Open(Settings.PrivacyLink);
    }

    public void ReloadText()
    {
        Sound.buttonSound();
        getTextFromWeb();
    }

    public void getTextFromWeb()
    {
        // Without a web service or a reachable link the built-in text is shown at once, within
        // this call.
        if (App.Services.Web is { } web && web.CanReach(Settings.PrivacyTextLink))
        {
            StartRoutine(GetTextFromWWW(web));
        }
        else
        {
            ShowText(PolicyText);
        }
    }

    protected override void OnEnable()
    {
        if (_hasStarted)
        {
            Ask();
        }
    }

    protected override void Start()
    {
        _hasStarted = true;
        if (!firstRunOnly)
        {
            Node.Active = false;
            return;
        }

        // Stays false until the application quits, so later instances take the branch above.
        firstRunOnly = false;
        // Removing before adding leaves exactly one subscription, even if the handler was already
        // there. It must be in place before the mediation is initialised below.
        App.Services.Mediation?.Initialized -= onPlexoAdsInitialization;
        App.Services.Mediation?.Initialized += onPlexoAdsInitialization;
        if (!configureConsent())
        {
            // A dialog without buttons would keep the start-up scene waiting for ever.
            Node.Active = false;
        }
        else if (getConsentValue() == ConsentAnswer.Accepted)
        {
            // Only a stored acceptance skips the dialog. After a refusal, the next run asks again.
            Node.Active = false;
            InitEveryThingAfterConsent(ConsentAnswer.Accepted);
        }
        else
        {
            Ask();
        }
    }

    protected override void OnApplicationQuit()
    {
        // Static fields outlive the components, so this resets the flag for a further run in the
        // same process.
        firstRunOnly = true;
        App.Services.Mediation?.Initialized -= onPlexoAdsInitialization;
        log("Consent Destroyed.");
    }

    private static void log(string msg) => Log.Debug($"ConsentLog:{msg}");

    private static bool configureConsent()
    {
        if (string.IsNullOrEmpty(Settings.PublisherId) || string.IsNullOrEmpty(Settings.PrivacyLink))
        {
            Log.Error("Privacy Policy or Publisher ID is NULL. No Ads will be Served. Please Fix.");
            return false;
        }

        log($"Privacy Policy Link: {Settings.PrivacyLink}");
        return true;
    }

    // The dialog pops open once its text is there, so that it never shows blank and then fills in.
    private void Ask()
    {
        _opensWithText = true;
        getTextFromWeb();
    }

    private IEnumerator<Wait> GetTextFromWWW(IWeb web)
    {
        string? reply = null;
        bool hasEnded = false;
        web.GetText(Settings.PrivacyTextLink, text => (reply, hasEnded) = (text, true));
        // The reply comes through a callback, so the routine checks once a frame. A separate flag
        // is needed because a null reply is also an ending.
        while (!hasEnded)
        {
            yield return Wait.Frame;
        }

        if (reply is null)
        {
            Log.Debug("There was");
        }

        // The blank test comes first and short-circuits, so Contains is never taken from a null
        // reply.
        ShowText(string.IsNullOrWhiteSpace(reply) || MarksOfAWebPage.Any(reply.Contains) ? PolicyText : reply);
    }

    private void ShowText(string text)
    {
        mText.Text = text;
        enableAllButtons();
        if (_opensWithText)
        {
            _opensWithText = false;
            Opening.Open(Dialog);
        }
    }

    private void enableAllButtons() => AcceptButton.Node.Active = DeclineButton.Node.Active = PrivacyPolicyButton.Node.Active = true;

    private void Answer(ConsentAnswer answer)
    {
        Sound.buttonSound();
        // The answer is stored before any service starts, so it is kept even if a later step
        // fails.
        setContentValue(answer);
        Closing.Close(Dialog);
        InitEveryThingAfterConsent(answer);
        log($"Consent {answer}.");
    }
}
