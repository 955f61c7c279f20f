namespace Velmora.Game;

// The way off the counter, to a customer or the bin, and back.
public abstract partial class Plate
{
    private const float DoubleTapSeconds = 0.5f;
    private const float ReturnSeconds = 0.3f;

    /// <summary>Runs from a tap that nobody wanted until it is too late for a second.</summary>
    private Routine? _doubleTapWindow;

    public override void OnPointerClick()
    {
        if (!IsReady)
        {
            return;
        }

        CloseHintOf(lesson);
        Offer();
    }

    public override void OnNobodyWantsIt() => increaseDoubleTapCounter();

    /// <summary>The second unwanted tap in quick succession throws the dish away.</summary>
    public void increaseDoubleTapCounter()
    {
        if (_doubleTapWindow is not { IsRunning: true })
        {
            _doubleTapWindow = After(DoubleTapSeconds, stopDoubleTapCoroutine);
            return;
        }

        Sound.trashSound();
        Scenes.Get<Bin>().Attract(Node).Then(() => plateManager.itemIsInBin(ItemsEconomy.binStatusNumber)).Then(onServingAction);
    }

    public void stopDoubleTapCoroutine() => _doubleTapWindow?.Stop();

    /// <summary>Goes home empty. It is hidden for a moment, but takes food at once.</summary>
    public override void onServingAction()
    {
        stopDoubleTapCoroutine();
        Clear();
        Node.StopTweens();
        Node.Active = Node.IgnoresTaps = false;
        Parts.originalPosition.Add(Node).Position = Vec2.Zero;
        Node.ScaleTo(1, ReturnSeconds).Then(() => Node.Active = true);
    }

    /// <summary>Empties the plate where it stands, with no strike for it.</summary>
    public virtual void doFreePlates()
    {
        Clear();
        idOfProduct = "";
        Tutorial.instance.offTutorial();
    }

    protected void Offer()
    {
        plateManager.clickedOnPlate(this);
        if (IsInFlight)
        {
            // It flies over the other stations, not beneath them.
            Node.MoveUnder(Parts.originalPosition.Parent!);
        }
    }

    private void Clear()
    {
        _contents.Clear();
        orderNames.Clear();
        Parts.parentOfItems.Children.ToList().ForEach(item => item.Destroy());
    }
}
