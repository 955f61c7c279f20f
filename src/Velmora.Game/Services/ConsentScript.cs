namespace Velmora.Game;

/// <summary>The labels under which the game can be published.</summary>
public enum Brand
{
    Velmora,
    Bakery,
    Diner,
    Spice,
    Garden,
    Harbour,
    Orchard,
    Market,
    Bistro,
    Picnic,

    /// <summary>The one whose dialog has a no button.</summary>
    Lantern,
}

public sealed record ConsentSkin(Picture Background, Picture AcceptButton, Picture PrivacyButton);

/// <summary>
/// The older consent dialog, with keys of its own and a skin for each brand. It starts the ad mediation and nothing else.
/// No scene carries it: <see cref="Consent"/> is in use.
/// </summary>
public sealed class ConsentScript : Component
{
    private const string AnsweredKey = "showConsent";
    private const string GivenKey = "setConsent";
    private const string SkipOnceKey = "Coming_From_OtherScene";

    public Brand selectedBrand { get; init; }

    /// <summary>By <see cref="Brand"/>.</summary>
    public required IReadOnlyList<string> privacyPolicyLink { get; init; }

    /// <summary>The brands take these in turn.</summary>
    public required IReadOnlyList<ConsentSkin> skins { get; init; }

    public required Node dialog { get; init; }

    /// <summary>Follows a no, and asks whether the player means it.</summary>
    public required Node NoDialog { get; init; }

    public required Image bg { get; init; }

    public required Image okButton { get; init; }

    public required Image privacyButton { get; init; }

    public required Image noButton { get; init; }

    /// <summary>Whether the player has yet to answer.</summary>
    public static bool showConsent() => Prefs.GetInt(AnsweredKey) == 0;

    public static bool getuserconsent() => Prefs.GetInt(GivenKey) != 0;

    public void IntailizeDialog(int id)
    {
        (bg.Picture, okButton.Picture, privacyButton.Picture) = skins[id % skins.Count];
        bg.Size = okButton.Size = privacyButton.Size = null;
        noButton.Node.Active |= id == (int)Brand.Lantern;
    }

    public void Yes()
    {
        Prefs.SetFlag(AnsweredKey);
        Answer(nameof(Yes), isGiven: true);
        StartAds(consent: true);
        PlexoVornikUtills.log("ConsentYES");
    }

    public void No()
    {
        Prefs.SetFlag(AnsweredKey);
        Answer(nameof(No), isGiven: false);
        NoDialog.Active = true;
    }

    public void Decline()
    {
        Answer(nameof(Decline), isGiven: false);
        StartAds(consent: false);
    }

    public void openPrivacyPolicy()
    {
        Prefs.SetFlag(AnsweredKey);
        App.Services.Web?.Open(privacyPolicyLink[(int)selectedBrand]);
    }

    public void ShowConsentDialog() => dialog.Active = true;

    protected override void Start()
    {
        Node.KeepAcrossScenes();
        if (Prefs.GetInt(SkipOnceKey) == 0)
        {
            dialog.Active = showConsent();
            if (!dialog.Active)
            {
                bool consent = Prefs.IsSet(GivenKey);
                StartAds(consent);
                Log.Debug($"Consent Given as {consent}");
            }

            Log.Debug("Initailizing start called...");
        }

        IntailizeDialog((int)selectedBrand);
        EndSkip();
    }

    protected override void OnApplicationQuit() => EndSkip();

    private static void EndSkip()
    {
        if (Prefs.IsSet(SkipOnceKey))
        {
            Prefs.SetFlag(SkipOnceKey, false);
        }
    }

    private static void StartAds(bool consent)
    {
        App.Services.Mediation?.Initialize(consent);
        PlexoVornikUtills.PreloadRewardedVideos();
    }

    private void Answer(string button, bool isGiven)
    {
        dialog.Active = NoDialog.Active = false;
        Prefs.SetFlag(GivenKey, isGiven);
        Log.Debug($"Consent: {button} pressed Consent Given {Prefs.GetInt(GivenKey)}");
    }
}
