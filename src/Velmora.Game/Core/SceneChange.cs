namespace Velmora.Game;

/// <summary>The way from the menu into a kitchen and back, behind a loading screen.</summary>
public static class SceneChange
{
    /// <summary>Waits, and then loads the scene. Its pictures are made during the wait, so the bar fills meanwhile.</summary>
    public static IEnumerator<Wait> loadAsync(string levelName, float wait, Image bar)
    {
        Scenes.Prepare(levelName);
        bar.FillTo(0.9f, wait);
        yield return Wait.Seconds(wait);

        var load = Scenes.Load(levelName);
        while (!load.IsReady)
        {
            yield return Wait.Frame;
            bar.Fill = Math.Max(bar.Fill, load.Progress);
            Log.Debug($"loading progress: {load.Progress}");
        }

        Log.Debug("load done");
    }
}
