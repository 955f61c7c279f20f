namespace Velmora.Game;

/// <summary>The mark on the target screen's upgrade button: it bounces while the restaurant has a card that the wallet covers.</summary>
public sealed class ExclaimationAnimationHandler : Component
{
    public required ClipPlayer animationOfUpgradeButton { get; init; }

    private UpgradeItemsManager upgradeItemManager => field ??= Scenes.Get<UpgradeItemsManager>();

    public void shouldUpgradeButtonAnimate()
    {
        // A card that has not been shown in this scene yet knows neither its gate nor its price.
        upgradeItemManager.updateAllUpgrades();
        if (upgradeItemManager.isAnyRecomendationAvailabe())
        {
            animationOfUpgradeButton.Play();
        }
        else
        {
            Node.Active = false;
            animationOfUpgradeButton.Stop();
        }
    }
}
