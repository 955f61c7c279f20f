namespace Velmora.Engine;

/// <summary>Every link and id of the outside services. A link without a scheme is a page that ships with the game.</summary>
public sealed record ServiceSettings
{
    public string PublisherId { get; init; } = "velmora-house";

    public string AdsAppId { get; init; } = "velmora";

    public string BannerId { get; init; } = "house-banner";

    public string RewardedVideoId { get; init; } = "house-video";

    public string SupportMail { get; init; } = "support@velmora.example";

    public string RateLink { get; init; } = "pages/about.html";

    public string MoreGamesLink { get; init; } = "pages/about.html";

    public string PromotionLink { get; init; } = "pages/promotion.html";

    public string PrivacyLink { get; init; } = "pages/privacy.html";

    public string PrivacyTextLink { get; init; } = "pages/privacy.txt";

    /// <summary>For a whole web request, from connecting to the last byte.</summary>
    public TimeSpan WebTimeOut { get; init; } = TimeSpan.FromSeconds(5);
}
