namespace Velmora.Game;

/// <summary>The bar in which the tutorial speaks.</summary>
/// <param name="Node">The bar.</param>
/// <param name="Text">The hint line.</param>
/// <param name="Shown">Where it stands while it speaks.</param>
/// <param name="Parked">The places, out of sight, from one of which it slides in.</param>
public sealed record HintBar(Node Node, Label Text, Vec2 Shown, Vec2[] Parked);

/// <summary>
/// Shows the hints that customers and stations ask for as play reaches them; it keeps no step counter of its own.
/// Whatever carries a hint out closes it. The map has one too, of which it uses only the hand.
/// </summary>
public sealed class Tutorial : GameComponent
{
    private const float PulseStep = 0.3f;
    private const float DragStep = 0.5f;

    private static Tutorial? _instance;

    public static Tutorial instance => _instance!;

    public required Node hand { get; init; }

    public HintBar? dialogueBar { get; init; }

    /// <summary>The spotlights, by <see cref="TutorialStep.Background"/>.</summary>
    public IReadOnlyDictionary<int, Node> bgsForTutorial { get; init; } = new Dictionary<int, Node>();

    private GameManager gameManager => field ??= Scenes.Get<GameManager>();

    /// <summary>Shows that step, unless there is none or the id's tutorial is done. Stations may thus ask on every level.</summary>
    public void sendIDForTutorial(string id, int tutotrialNo)
    {
        Log.Debug($"customer order id...........................{id}");
        if (Prefs.GetInt(id) != 0 || TutorialStep.All.FirstOrDefault(row => row.Id == id && row.Number == tutotrialNo) is not { } step)
        {
            return;
        }

        var objects = gameManager.stations.objectsForTutorial;
        typeWordOnDialogueOfCharacter(step.Hint, step.Background);
        if (step.Tappable is { } tappable)
        {
            objects[tappable].Image.TakesTaps = true;
        }

        MoveHandOnPositionAndClick(objects[step.HandOn]);
        if (step.FinishesLevel is { } level)
        {
            Prefs.SetFlag(GameConstants.tutorialLevel1Status + level);
        }

        if (step.IsLast)
        {
            Prefs.SetFlag(id);
        }
    }

    public void offTutorial()
    {
        foreach (var background in bgsForTutorial.Values)
        {
            background.Active = false;
        }

        hand.StopTweens();
        hand.Active = false;
        if (dialogueBar is { Node: var bar })
        {
            // A slide that ran on would leave a hint on screen that a quick player has already carried out.
            bar.StopTweens();
            bar.Active = false;
            bar.WorldPosition = Dice.Pick(dialogueBar.Parked);
        }
    }

    public void typeWordOnDialogueOfCharacter(string text, int bgNumber)
    {
        Sound.itemThrowSound();
        if (Node.Active && dialogueBar is not null)
        {
            bgsForTutorial[bgNumber].Active = true;
            dialogueBar.Node.Active = true;
            dialogueBar.Text.Text = text;
            dialogueBar.Node.MoveTo(dialogueBar.Shown, 0.3f);
        }
    }

    public void MoveHandOnPositionAndClick(Node? target)
    {
        if (target is { IsDestroyed: false } && Node.Active)
        {
            hand.Active = true;
            hand.WorldPosition = target.WorldPosition;
            startClicking1(target);
        }
    }

    /// <summary>Shows a drag from one object to another, again and again.</summary>
    public void draggingHand(Node from, Node to)
    {
        hand.WorldPosition = from.WorldPosition;
        startMovingHand(from, to);
    }

    public void toggleTutorial() => Sound.buttonSound();

    public void clickOnOnButton(Node objectToOff)
    {
        Sound.buttonSound();
        objectToOff.Active = false;
    }

    protected override void Awake()
    {
        if (_instance is not { IsDestroyed: false })
        {
            _instance = this;
        }
    }

    private void startClicking1(Node target)
    {
        hand.StopTweens();
        hand.ScaleTo(1.2f, PulseStep)
            .Then(() => hand.WorldPosition = target.IsDestroyed ? hand.WorldPosition : target.WorldPosition)
            .ThenScaleTo(1, PulseStep)
            .Then(() => startClicking1(target));
    }

    private void startMovingHand(Node from, Node to)
    {
        if (Node.Active)
        {
            hand.Active = true;
            hand.MoveTo(to.WorldPosition, DragStep)
                .Then(() => hand.Active = false)
                .ThenMoveTo(from.WorldPosition, DragStep)
                .Then(() => startMovingHand(from, to));
        }
    }
}
