namespace Velmora.Game;

internal static class Lanterns
{
    /// <summary>Hangs the pictures in turn along a wall, each swaying a little out of step with the last.</summary>
    public static void Hang(Node wall, Picture[] pictures, float y, float scale, params float[] xs)
    {
        foreach (var (index, x) in xs.Index())
        {
            var lantern = wall.AddImage(pictures[index % pictures.Length], (x, y)).Node;
            lantern.Scale = scale;
            lantern.Animate(Clips.Sway(seconds: 3.4f, degrees: 3), phase: index * 0.23f);
        }
    }
}
