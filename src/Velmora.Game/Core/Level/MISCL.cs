namespace Velmora.Game;

/// <summary>What a clip can call when it ends.</summary>
public sealed class MISCL : GameComponent
{
    /// <summary>Returns an animated customer to waiting, after a greeting or a cheer.</summary>
    public void changeConditionOfCustomerToNormal() =>
        Node.Get<Animator>().SetInteger(GameConstants.customerState, GameConstants.normalAnimCustomer);

    public void ButtonPopSound() => Sound.levelButtonAppearSound();
}
