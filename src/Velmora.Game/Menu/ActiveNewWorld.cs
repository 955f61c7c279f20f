namespace Velmora.Game;

/// <summary>What a world gate asks for and where it leads.</summary>
public readonly record struct NewWorld(int needKeys, int worldNumber);

/// <summary>Takes the player through a world gate, behind the loading panel.</summary>
public sealed class ActiveNewWorld : GameComponent
{
    private const int Steps = 10;
    private const int GemsForNewWorld = 5;

    public required Node[] worlds { get; init; }

    /// <summary>The loading panel's view of each world.</summary>
    public required Node[] loadingViews { get; init; }

    private MainMenuUI mainMenuUI => field ??= Scenes.Get<MainMenuUI>();

    private LevelManager levelManager => field ??= Scenes.Get<LevelManager>();

    public void loadWorld(NewWorld gate)
    {
        if (Economy.GET_KEYS < gate.needKeys)
        {
            mainMenuUI.ShowWhyWorldCantOpen(gate.needKeys);
            return;
        }

        if (gate.worldNumber > levelManager.worldNumber)
        {
            unlockWorld();
        }

        // First, so that the loading panel comes up with the new world's background.
        levelManager.worldNumber = gate.worldNumber;
        mainMenuUI.loading.Active = true;
        Scenes.PrepareSubtree(worlds[gate.worldNumber]);
        foreach (var (world, view) in loadingViews.Index())
        {
            if (IsNextTo(world, gate.worldNumber))
            {
                Scenes.PrepareSubtree(view);
            }
        }

        StartRoutine(loadSelectedWorld(gate.worldNumber));
    }

    /// <summary>
    /// Whether a gate of the current world leads to that world, or it is the current one. A gate brings the loading panel up
    /// at once with the view of the world that it leads to, which must then be ready.
    /// </summary>
    public static bool IsNextTo(int world, int current) => Math.Abs(world - current) <= 1;

    /// <summary>The gift for reaching a new world, which is given only once.</summary>
    private void unlockWorld()
    {
        if (Prefs.GetInt(GameConstants.unlockNewWorld) == 0)
        {
            Prefs.SetFlag(GameConstants.unlockNewWorld);
            Economy.SET_GET_TOTAL_GEMS_OF_GAME = GemsForNewWorld;
            mainMenuUI.showGems();
        }
    }

    private IEnumerator<Wait> loadSelectedWorld(int worldNumber)
    {
        for (int step = 1; step <= Steps; step++)
        {
            mainMenuUI.fillLoadingImage.Fill = (float)step / Steps;
            yield return Wait.Seconds(0.5f);
        }

        worlds.ShowOnly(worldNumber);
        mainMenuUI.loading.Active = false;
        mainMenuUI.fillLoadingImage.Fill = 0;
        Sound.sparckleSound();
    }
}
