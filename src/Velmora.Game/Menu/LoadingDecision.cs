namespace Velmora.Game;

/// <summary>Gives the menu's loading panel the background of the current world.</summary>
public sealed class LoadingDecision : Component
{
    /// <summary>By world.</summary>
    public required Node[] Bgs { get; init; }

    private LevelManager levelManager => field ??= Scenes.Get<LevelManager>();

    protected override void OnEnable()
    {
        Log.Error($"LWN : {levelManager.worldNumber}");
        Bgs.ShowOnly(levelManager.worldNumber);
    }
}
