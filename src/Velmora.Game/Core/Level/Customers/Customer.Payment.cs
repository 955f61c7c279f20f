namespace Velmora.Game;

public sealed partial class Customer
{
    public required Node coinsParticles { get; init; }

    /// <summary>The reward, which floats up and fades.</summary>
    public required Label coinsText { get; init; }

    /// <summary>In the customer's space.</summary>
    public required (Vec2 Home, Vec2 End) textPositions { get; init; }

    /// <summary>The goal's icon, which flies to the goal bar when the customer pays.</summary>
    public required Image targetedImage { get; init; }

    /// <summary>By <see cref="TargetKind"/>.</summary>
    public required Picture[] imagesOfTarget { get; init; }

    /// <summary>The first two are in the customer's space, the goal bar on the canvas.</summary>
    public required (Vec2 Home, Vec2 Waypoint, Vec2 GoalBar) positionsOfMoveTargetImages { get; init; }

    private void ShowThumbIfItCounts() => targetedImage.Node.Active = _goal == TargetKind.ThumbsUp;

    private void collectReward()
    {
        if (!isWaiting)
        {
            return;
        }

        Phase = CustomerPhase.Paying;
        _patience?.Stop();
        customerManager.removecustomerFromList(this);
        Sound.coinsAddSound();
        coinsParticles.Active = _goal == TargetKind.Coins && rewardOfItems >= 1;

        bool showsReward = rewardOfItems != 0 && dishesServed != 0 && !(_goal == TargetKind.ThumbsUp && isAngery);
        targetedImage.Node.Active = coinsText.Node.Active = showsReward;
        if (showsReward)
        {
            _seat!.CoinPile.giveCoins();
        }

        FloatRewardText();
        FlyGoalIcon();
    }

    private void FloatRewardText()
    {
        coinsText.Text = $"+{rewardOfItems}";

        // It fades late, to leave time for reading it.
        coinsText.FadeTo(0, 1).Eased(t => t * t * t);
        coinsText.Node.MoveLocalTo(textPositions.End, 1).Then(() =>
        {
            coinsText.Node.Active = false;
            coinsText.Node.Position = textPositions.Home;
            coinsText.Alpha = 1;
        });
    }

    // The flight runs even when the icon is hidden: its end is when the payment is booked.
    private void FlyGoalIcon()
    {
        var (icon, (rest, waypoint, goalBar)) = (targetedImage.Node, positionsOfMoveTargetImages);
        icon.MoveLocalTo(waypoint, 0.2f).ThenMoveTo(goalBar, 0.4f).Then(() =>
        {
            gameManager.getAndSetTargetesThing(rewardOfItems, dishesServed, isAngery);
            icon.Active = false;
            icon.MoveLocalTo(rest, 0.1f);
            quitCustomer();
        });
    }
}
