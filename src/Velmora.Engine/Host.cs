namespace Velmora.Engine;

/// <summary>The screen in pixels, with its density in dots per inch (0 when unknown).</summary>
public readonly record struct ScreenInfo(int Width, int Height, float Dpi)
{
    private const float BaseDensity = 160;

    /// <summary>The pixels to a density-independent unit.</summary>
    public float PixelsPerUnit => Dpi > 0 ? Dpi / BaseDensity : 1;
}

/// <summary>All that the engine needs from the world around it. A window and a test each bring their own.</summary>
public sealed record Host
{
    public required IPreferenceStore Preferences { get; init; }

    public required ArtLibrary Art { get; init; }

    /// <summary>Reads a text that ships with the game, by its path below the assets folder.</summary>
    /// <remarks>Throws <see cref="ContentException"/> when it cannot.</remarks>
    public required Func<string, string> ReadText { get; init; }

    public required Func<DateTime> WallClock { get; init; }

    public required int Seed { get; init; }

    /// <summary>The part of the window that shows the canvas.</summary>
    public Func<ScreenInfo> Screen { get; init; } = () => new(1920, 1080, 160);

    /// <summary>Null runs silent.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Null when nothing is drawn, so that every scene is ready at once.</summary>
    public IScenePreparer? Preparer { get; init; }

    /// <summary>A reader for <see cref="ReadText"/> over a folder.</summary>
    public static Func<string, string> TextsIn(string folder) => name =>
    {
        try
        {
            return File.ReadAllText(Path.Combine(folder, name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"The file {name} cannot be read: {e.Message}", e);
        }
    };
}
