namespace Velmora.Engine;

/// <summary>The services that the platform provides. The game runs without any that is missing.</summary>
public sealed record OutsideServices
{
    public ServiceSettings Settings { get; init; } = new();

    public IAdMediation? Mediation { get; init; }

    public IMobileAds? MobileAds { get; init; }

    public IGameServices? GameServices { get; init; }

    public IAppAnalytics? AppAnalytics { get; init; }

    public IAnalytics? EventAnalytics { get; init; }

    public INotifications? Notifications { get; init; }

    public INativePlugin? Plugin { get; init; }

    public INativeConsent? NativeConsent { get; init; }

    public IWeb? Web { get; init; }
}
