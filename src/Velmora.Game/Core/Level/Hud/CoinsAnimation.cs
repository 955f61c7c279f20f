namespace Velmora.Game;

/// <summary>The coins that a customer leaves on the counter. They are already in the wallet; a tap only scatters them.</summary>
public sealed class CoinsAnimation : GameComponent, ITapReceiver
{
    private bool _isClicked;

    public required Node coins { get; init; }

    public required ClipPlayer coinAnimation { get; init; }

    public required Node coinsParticles { get; init; }

    public void giveCoins()
    {
        Sound.coinsThroughSound();
        coinsParticles.Active = false;
        coins.Active = Node.Active = true;
        coinAnimation.Play();
        _isClicked = false;
    }

    public void OnPointerClick()
    {
        if (!_isClicked)
        {
            _isClicked = true;
            coins.Active = false;
            coinsParticles.Active = true;
            Sound.coinsAddSound();
        }
    }

    public IEnumerator<Wait> runSoundOfCoins()
    {
        for (int i = 0; i < 10; i++)
        {
            Sound.coinsAddSound();
            yield return Wait.Seconds(0.1f);
        }
    }
}
