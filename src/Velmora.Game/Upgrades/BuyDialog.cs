namespace Velmora.Game;

/// <summary>Shows what a card's next purchase brings and costs. It sits on the dialog's node.</summary>
public sealed class BuyDialog : Component
{
    public required Label Title { get; init; }

    /// <summary>The card's picture as it will be after the purchase.</summary>
    public required Image Preview { get; init; }

    public required Label Price { get; init; }

    public required ChangeRow quatityInformationPart { get; init; }

    public required ChangeRow advantageInformationPart { get; init; }

    /// <summary>The part that says how many coins are missing.</summary>
    public required Node dialogueInformationPart { get; init; }

    public required Label textOfInformation { get; init; }

    public void Show(UpgradeItems card, int moreCoinsRequired)
    {
        var face = card.Face;
        Title.Text = face.Title;
        Preview.Picture = face.upgradeImages[card.unlockedNumber];
        Price.Text = $"{card.priceOfUpgrade}";
        quatityInformationPart.Show(face.quantityImage, card.quantity);
        advantageInformationPart.Show(face.advantageImage, card.advantage);
        dialogueInformationPart.Active = moreCoinsRequired > 0;
        textOfInformation.Text = $"Need {moreCoinsRequired}";
    }
}
