namespace Velmora.Platform;

/// <summary>The outside services of a desktop, all of which stay on this machine.</summary>
public static class LocalServices
{
    /// <summary>Builds them on the overlay of the current runtime.</summary>
    /// <param name="catalog">What they must know of the game.</param>
    /// <param name="files">Where they keep what outlasts a run.</param>
    /// <param name="opener">Hands links to the system.</param>
    /// <param name="settings">Null for the shipped links and ids.</param>
    public static OutsideServices Create(ServiceCatalog catalog, IDataFiles files, LinkOpener opener, ServiceSettings? settings = null)
    {
        settings ??= new();
        var layers = Runtime.Current.Overlay.Add(new ServiceLayers(catalog.PlayButtonSound));
        var posters = new PosterRota(catalog);
        return new OutsideServices
        {
            Settings = settings,
            Mediation = new HouseMediation(layers, posters, catalog),
            MobileAds = new HouseAds(layers, posters),
            GameServices = new LocalGameServices(layers, catalog, files),
            AppAnalytics = new LocalAnalytics(files, "app"),
            EventAnalytics = new LocalAnalytics(files, "events"),
            Notifications = new Reminders(layers, files, catalog.PlayReminderSound),
            Plugin = new WindowPlugin(layers),
            NativeConsent = new WindowConsent(layers),
            Web = new LocalWeb(layers, opener, settings.WebTimeOut),
        };
    }
}
