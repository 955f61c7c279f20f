namespace Velmora.Game;

internal static class StagePictures
{
    /// <summary>The entry for the stage that was bought. The café's lists end at stage 1.</summary>
    public static int BoughtIndex(this Picture[] byStage, string stageKey) => Math.Min(StageFlags.StageOf(stageKey), byStage.Length - 1);

    /// <inheritdoc cref="BoughtIndex"/>
    public static Picture Bought(this Picture[] byStage, string stageKey) => byStage[byStage.BoughtIndex(stageKey)];
}
