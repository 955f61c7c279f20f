namespace Velmora.Game;

/// <summary>A level's stone on the map, which draws itself from the stored progress.</summary>
public sealed class RoadLevel : Level
{
    private static readonly Color CompletedOutline = new(0.37f, 0.39f, 0.301f);
    private static readonly Color CurrentOutline = new(0.12f, 0.38f, 0.61f);

    /// <summary>The ring, the sparkles and the pin of the level that is next to play.</summary>
    public required Node[] currentMarkers { get; init; }

    public required Node starParent { get; init; }

    public required Image[] stars { get; init; }

    public required Label text { get; init; }

    public required Node keyObject { get; init; }

    /// <summary>Where a key that is won flies to, and where it is parked afterwards, both in the stone's space.</summary>
    public required Vec2[] keyMovePosition { get; init; }

    /// <summary>The world that the level lies in.</summary>
    public required int scrolViewNumber { get; init; }

    /// <summary>The place of that world's scrollbar that brings the level into view.</summary>
    public required float valueOfScroll { get; init; }

    public required Image selfImage { get; init; }

    public required Picture completeLevelStone { get; init; }

    public required Picture unlockLevelStone { get; init; }

    public required Picture lockImage { get; init; }

    /// <summary>The key gate just before this level, if there is one.</summary>
    public KeyDoor? nextKeyDoor { get; init; }

    /// <summary>Shown once this level is completed.</summary>
    public Node? newWorldButton { get; init; }

    private string KeyAddedKey => $"{GameConstants.keyGot}isAdded of{levelNumber}";

    /// <summary>Draws the stone, and adds its key to the total if that has just been won.</summary>
    public void playAnimations()
    {
        selfImage.Picture = lockImage;
        if (Economy.GET_KEYS >= requiredKeys)
        {
            Node.ScaleTo(1.2f, 0.3f).ThenScaleTo(1, 0.3f);
        }

        // A damaged count would name a sub-level that does not exist, and the road would end here.
        subLevelNumbers = Prefs.GetInt(Progress.StarsKey(levelNumber)) is >= 1 and <= SubLevels and var done ? done : 1;
        checkIsLevelOpen();
        if (Prefs.IsSet(Progress.OpenKey(levelNumber)))
        {
            CollectKey();
            DrawOpen(isCompleted: Prefs.IsSet(Progress.OpenKey(levelNumber + 1)));
        }

        nextKeyDoor?.Show(Economy.GET_KEYS, requiredKeys);
        text.Text = $"{levelNumber}";
    }

    private void checkIsLevelOpen() => isOpen = Prefs.GetInt(GameConstants.keyValue, 1) >= requiredKeys;

    private void CollectKey()
    {
        if (Prefs.IsSet(Progress.KeysKey(levelNumber)) && Prefs.GetInt(KeyAddedKey) == 0)
        {
            Prefs.SetFlag(KeyAddedKey);
            Economy.AddKey();

            // On the map rather than on this stone, whose world may not be the one shown yet.
            levelManager.StartRoutine(keyAddAnimation());
        }
    }

    private void DrawOpen(bool isCompleted)
    {
        selfImage.Picture = isCompleted ? completeLevelStone : unlockLevelStone;
        text.Style = text.Style with { Outline = isCompleted ? CompletedOutline : CurrentOutline };
        keyObject.Active = isCompleted && !Prefs.IsSet(KeyAddedKey);
        Array.ForEach(currentMarkers, marker => marker.Active = !isCompleted);
        if (isCompleted)
        {
            ShowStars();
            newWorldButton?.Active = true;
        }

        // A world's first level draws the map into that world only once it has been chosen: until then the player belongs at the gate.
        if (isCompleted || Prefs.GetInt(GameConstants.levelNumber) == levelNumber)
        {
            levelManager.activeScrolView(scrolViewNumber);
        }

        levelManager.changeScrollValue(this);
        Node.Get<Button>().Enabled = true;
    }

    private void ShowStars()
    {
        starParent.Active = true;
        Array.ForEach(stars[..subLevelNumbers], star => star.Enabled = true);
        subLevelNumbers++;
    }

    private IEnumerator<Wait> keyAddAnimation()
    {
        yield return Wait.Seconds(1);
        Sound.itemUnlockSound();
        keyObject.Get<ClipPlayer>().Enabled = false;
        keyObject.Active = true;
        keyObject.Image.FadeTo(0, 1).Eased(Ease.InOutSine);
        keyObject.MoveLocalTo(keyMovePosition[0], 5).Then(() =>
        {
            keyObject.Active = false;
            keyObject.Position = keyMovePosition[1];
        });
    }
}

/// <summary>A key gate on the road: its two looks, and its counter of keys held over keys needed.</summary>
public sealed record KeyDoor(Node Closed, Node Open, Label keyStatus)
{
    public void Show(int keys, int slotKeys)
    {
        Open.Active = keys >= slotKeys;
        Closed.Active = !Open.Active;
        keyStatus.Text = $"{Math.Min(keys, slotKeys)}/{slotKeys}";
    }
}
