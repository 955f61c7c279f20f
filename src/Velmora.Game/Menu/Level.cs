namespace Velmora.Game;

/// <summary>A button that leads into a level: one of the bonus dialog's two, or a <see cref="RoadLevel"/>.</summary>
public class Level : GameComponent
{
    public const int SubLevels = 3;

    private const string SelectionCountKey = "Selection Ad";

    public int levelNumber { get; set; }

    /// <summary>The sub-level, from 1, that a tap plays; above <see cref="SubLevels"/> when all are done.</summary>
    public int subLevelNumbers { get; set; }

    public int requiredKeys { get; init; }

    public bool isBonusLevel { get; init; }

    /// <summary>Of the two bonus levels, this is the pretzel café.</summary>
    public bool isTable1 { get; init; }

    /// <summary>The player held enough keys when the map was last drawn.</summary>
    public bool isOpen { get; set; }

    protected LevelManager levelManager => field ??= Scenes.Get<LevelManager>();

    public void selectLevel()
    {
        Sound.buttonSound();
        if (!isOpen)
        {
            levelManager.ShowWhyLevelCantOpen(requiredKeys, isLevel: true);
        }
        else if (Economy.SET_GET_TOTAL_ENERGY_OF_GAME <= 0)
        {
            levelManager.showEnergyLowMsg();
        }
        else if (subLevelNumbers > SubLevels)
        {
            levelManager.showNoJobAvailableDialogue();
        }
        else if (TryHandOver())
        {
            ShowChosenLevel();
        }
    }

    protected override void Start() => Node.Get<Button>().Clicked += selectLevel;

    private bool TryHandOver()
    {
        try
        {
            Economy.initializeData(levelNumber, subLevelNumbers);
            return true;
        }
        catch (ContentException e)
        {
            string name = isBonusLevel ? "The bonus level" : $"Level {levelNumber}";
            levelManager.showInformationDialogue($"{name} cannot be opened. {e.Message}");
            return false;
        }
    }

    private void ShowChosenLevel()
    {
        Prefs.SetInt(SelectionCountKey, Prefs.GetInt(SelectionCountKey) + 1);
        Prefs.SetInt(GameConstants.levelNumber, levelNumber);
        Prefs.SetInt(GameConstants.subLevels, subLevelNumbers);
        Prefs.SetFlag(GameConstants.bunusLevelCheck, isBonusLevel);

        // A replay that was still waiting for energy would otherwise offer this level again after it is won.
        Prefs.SetFlag(GameConstants.shouldTargetScreenOn, false);
        if (isBonusLevel)
        {
            levelManager.showObjectiveScreen(isTable1 ? 1 : 2);
        }
        else
        {
            levelManager.showTargetScreen();
        }
    }
}
