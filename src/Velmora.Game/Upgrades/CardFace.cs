namespace Velmora.Game;

/// <summary>The tile that a card is shown on, with its three looks: locked, buyable and complete. It sits on the card's node.</summary>
public sealed class CardFace : Component
{
    private enum Look
    {
        Locked,
        Buyable,
        Complete,
    }

    /// <summary>The name that the player reads.</summary>
    public required string Title { get; init; }

    public required Image Picture { get; init; }

    /// <summary>The picture while the card is locked.</summary>
    public required Picture boxImage { get; init; }

    /// <summary>The picture of each stage, the complete one included.</summary>
    public required Picture[] upgradeImages { get; init; }

    /// <summary>Null for a card whose quantity is not shown.</summary>
    public required Measure? quantityImage { get; init; }

    /// <summary>Null for a card whose advantage is not shown.</summary>
    public required Measure? advantageImage { get; init; }

    /// <summary>The tile's own picture: locked, buyable, complete.</summary>
    public required Picture[] Frames { get; init; }

    public required Node LockInfo { get; init; }

    public required Label LockText { get; init; }

    public required Node priceInfo { get; init; }

    public required Label coinsInfoText { get; init; }

    /// <summary>The advantage in short or, on a card that has none, the quantity.</summary>
    public required ChangeTexts Summary { get; init; }

    public required Node finishUpgradeImage { get; init; }

    /// <summary>One for each stage; those reached are lit.</summary>
    public required Node[] Stars { get; init; }

    /// <summary>Marks a card that the wallet covers.</summary>
    public required Node Badge { get; init; }

    /// <summary>Hidden but for a purchase, since they play whenever they are shown.</summary>
    public required Particles Sparkles { get; init; }

    public void ShowLocked(int level)
    {
        Show(Look.Locked, boxImage, stage: 0);
        LockText.Text = $"Level {level}";
    }

    public void ShowStage(UpgradeItems card)
    {
        Show(card.isUpgradedComplete ? Look.Complete : Look.Buyable, upgradeImages[card.unlockedNumber - 1], card.unlockedNumber);
        coinsInfoText.Text = $"{card.priceOfUpgrade}";
        Summary.Show(advantageImage is null ? card.quantity : card.advantage);
    }

    /// <summary>Shows the picture at its own size, rather than fitted to the tile.</summary>
    public void ShowAtNativeSize() => (Node.Scale, Picture.Size) = (1, null);

    public void ShowPurchase()
    {
        Badge.Active = false;
        Sparkles.Node.Active = true;
        Sparkles.Play();
    }

    protected override void OnDisable() => Sparkles.Node.Active = false;

    private void Show(Look look, Picture picture, int stage)
    {
        Node.Image.Picture = Frames[(int)look];
        Node.Get<Button>().Enabled = look != Look.Complete;
        Picture.Picture = picture;
        LockInfo.Active = look == Look.Locked;
        priceInfo.Active = look == Look.Buyable;
        finishUpgradeImage.Active = look == Look.Complete;
        for (int i = 0; i < Stars.Length; i++)
        {
            Stars[i].Active = i < stage;
        }
    }
}
