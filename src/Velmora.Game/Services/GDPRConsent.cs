namespace Velmora.Game;

/// <summary>Leaves the consent question to the platform, once per run. No scene carries it: <see cref="Consent"/> is in use.</summary>
public sealed class GDPRConsent : Component
{
    public bool testMode { get; init; }

    public string deviceHash { get; init; } = "";

    internal static bool firstRunOnly { get; set; } = true;

    public static void callbackFromConsent(string answer) => App.Services.Mediation?.Initialize(answer == "true");

    protected override void Start()
    {
        if (!firstRunOnly)
        {
            return;
        }

        firstRunOnly = false;
        Node.KeepAcrossScenes();
        var services = App.Services;
        services.NativeConsent?.setPubID_policyLink(services.Settings.PublisherId, services.Settings.PrivacyLink, testMode, deviceHash);
        services.NativeConsent?.CheckUserConsent(callbackFromConsent);
    }
}
