namespace Velmora.Game;

/// <summary>
/// A customer's poses and voice. An animated customer shows every pose through its animator. A sprite customer has a picture
/// for each mood (normal, happy, angry) on its body's second child, and its animator runs only while it walks.
/// </summary>
public sealed class CustomerLook(Node body, bool isMan, Picture[] bodySprites)
{
    private readonly Animator _animator = body.Get<Animator>();

    public bool isAnimationDependent => bodySprites.Length == 0;

    private static SoundManager Sound => SoundManager._instance;

    public void WalkIn()
    {
        Walk();
        ShowMood(0, GameConstants.moveAnimCustomer);
    }

    public void Walk() => playAnimationOfCustomer(GameConstants.moveAnimCustomer, onAnimator: true);

    public void Greet()
    {
        doOffAnimationOfCustomer();
        playAnimationOfCustomer(GameConstants.hyAnimCustomer, onAnimator: false);
    }

    public void Smile() => ShowMood(1, GameConstants.smileAnimCustomer);

    public void Scowl()
    {
        if (isAnimationDependent)
        {
            Log.Debug("customer is angery.......................");
        }

        ShowMood(2, GameConstants.angryAnimCustomer);
    }

    public void doOffAnimationOfCustomer() => _animator.Enabled = isAnimationDependent;

    public void happySound() => Say(Sound.maleHappySound, Sound.femaleHappySound);

    public void angrySound() => Say(Sound.maleAngrySound, Sound.femaleAngrySound);

    public void waitSound() => Say(Sound.maleWaitingSound, Sound.femaleWaitingSound);

    private void Say(Action<float> asMan, Action<float> asWoman) => (isMan ? asMan : asWoman)(1);

    private void ShowMood(int sprite, int pose)
    {
        if (isAnimationDependent)
        {
            playAnimationOfCustomer(pose, onAnimator: false);
        }
        else
        {
            body.Children[1].Image.Picture = bodySprites[sprite];
        }
    }

    private void playAnimationOfCustomer(int animationNumber, bool onAnimator)
    {
        if (onAnimator && !isAnimationDependent)
        {
            _animator.Enabled = true;
        }
        else
        {
            _animator.SetInteger(GameConstants.customerState, animationNumber);
        }
    }
}
