/*
 * Picks shots from the album by name, plays each one's story and saves what the renderer then
 * draws. Run checks the arguments before it opens the one offscreen window, which all the shots
 * share, and TryTake turns each shot into a picture and a verdict. The exit code is 1 if any shot
 * threw or had a text fault, else 0.
 */
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Writes the shots as PNG files, drawn by the game's own renderer without a display. Illegible text fails it.</summary>
internal static class ShotsCommand
{
    public static int Run(Arguments arguments)
    {
        string folder = arguments.Word(0) ?? throw new UsageException("Name a folder for the pictures.");
        // Without a second word the filter is the empty string, which every name contains, so the
        // whole album is taken.
        var shots = Album.AllShots.Where(shot => shot.Name.Contains(arguments.Word(1) ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            throw new UsageException("No shot has such a name.");
        }

        var (width, height) = ParseSize(arguments.Option("size") ?? "1280x720");
        Directory.CreateDirectory(folder);
        using var window = Window.Offscreen(width, height);
        int failures = shots.Count(shot => !TryTake(shot, window, Path.Combine(folder, shot.Name + ".png")));
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, Window window, string path)
    {
        try
        {
            using var renderer = new Renderer(window);
            var runtime = shot.Story().Runtime;
            renderer.DrawAtRest(runtime);
            window.SavePicture(path);
            Console.WriteLine(path);

            // The picture is already saved by now, so a shot with faults can still be looked at.
            var faults = Proofreader.FaultsIn(runtime);
            foreach (string fault in faults)
            {
                Console.Error.WriteLine($"{shot.Name}: {fault}");
            }

            return faults.Count == 0;
        }
        catch (Exception e)
        {
            // One story that goes astray should not cost the other pictures.
            Console.Error.WriteLine($"{shot.Name} failed: {e}");
            return false;
        }
    }

    /// <summary>
    /// Needs exactly two integers around a small x: 1280X720 and 1280x720x2 are both refused.
    /// </summary>
    private static (int Width, int Height) ParseSize(string size) =>
        size.Split('x') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            ? (width, height)
            : throw new UsageException("A size looks like 1280x720.");
}
