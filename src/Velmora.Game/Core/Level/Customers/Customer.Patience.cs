namespace Velmora.Game;

public sealed partial class Customer
{
    private Routine? _patience;

    /// <summary>Its parent is the bar's frame.</summary>
    public required Image patienceBar { get; init; }

    /// <summary>The level's base patience in seconds, which only a customer with three orders gets whole.</summary>
    public int totalTime { get; private set; }

    /// <summary>The seconds of patience left.</summary>
    public float timeOfCustomer { get; private set; }

    /// <summary>Half the patience is gone, and the thumbs-up with it.</summary>
    public bool isAngery { get; private set; }

    /// <summary>The happy-customers power-up: patience does not run.</summary>
    public bool isAutoOn { get; set; }

    public void setTimeOfCustomer(int seconds) => totalTime = seconds;

    public void giveCupCakeToCustomer(Node cupCake)
    {
        Sound.sparckleSound();
        cupCake.MoveTo(Node.WorldPosition, 0.3f).Then(() =>
        {
            cupCake.Destroy();
            refreshCustomer();
        });
    }

    // The customer may have begun to pay or leave during the cupcake's flight, and again during the refill.
    private void refreshCustomer()
    {
        if (!isWaiting)
        {
            return;
        }

        _patience?.Stop();
        patienceBar.StopTweens();
        patienceBar.FillTo(1, 0.2f).Then(() =>
        {
            if (isWaiting)
            {
                isAngery = false;
                ShowThumbIfItCounts();
                timeOfCustomer = totalTime;
                StartPatience();
            }
        });
    }

    private void StartPatience()
    {
        _patience?.Stop();
        _patience = StartRoutine(startTimerOfCustomer());
    }

    private IEnumerator<Wait> startTimerOfCustomer()
    {
        float half = timeOfCustomer / 2;
        patienceBar.Node.Parent!.Active = true;
        if (isAutoOn)
        {
            yield break;
        }

        patienceBar.FillTo(0, timeOfCustomer).Eased(Ease.Linear);
        for (; timeOfCustomer > 0; timeOfCustomer--)
        {
            if (timeOfCustomer <= half)
            {
                TurnAngry();
            }

            yield return Wait.Seconds(1);
        }

        TurnAngry();
        customerManager.customerIsAngry(ItemsEconomy.customerAngryStatusNumber);
        Look.angrySound();
        collectReward();
    }

    private void TurnAngry()
    {
        if (!isAngery)
        {
            Look.angrySound();
            Sound.wrongPickSound();
        }

        Look.Scowl();
        isAngery = true;
        targetedImage.Node.Active = false;
    }

    private void offPatienceBar()
    {
        patienceBar.Node.Parent!.Active = false;
        patienceBar.CompleteTweens();
        patienceBar.Fill = 1;
    }
}
