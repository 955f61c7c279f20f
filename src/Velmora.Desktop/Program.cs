using SDL;
using Velmora.Game;
using Velmora.Platform;
using static SDL.SDL3;

namespace Velmora.Desktop;

internal static class Program
{
    private const string Unsaved = "Your latest progress could not be saved, and is lost.";

    private static SaveFile? s_save;

    private static int Main()
    {
#if DEBUG
        Log.Written += (level, line) => Console.WriteLine($"[{level}] {line}");
#endif
        try
        {
            Run();
            return 0;
        }
        catch (Exception e) when (e is ContentException or SaveException or DisplayException)
        {
            Log.Failure(e.Message);

            // The box does not wrap, and the reason often holds a long path.
            ShowMessage(e.Message.Replace(": ", ":\n"));
        }
        catch (Exception e)
        {
            Log.Failure(e.ToString());
            string progress = s_save?.LastSaveFailed == true ? Unsaved : "Your progress up to this moment is kept.";
            ShowMessage($"{App.ProductName} ran into a fault and has to close. {progress}\n\n{e.Message}");
        }
        finally
        {
            SDL_Quit();
        }

        return 1;
    }

    // However this is left, disposing the save writes the last whole frame to the disk.
    private static void Run()
    {
        QuietStart.Begin();

        // At once: the splash's art is parsed on other threads while the window opens and the game is set up.
        var art = new ArtLibrary(Path.Combine(Assets.Folder, "art"));
        EarlyParses.Begin(art, SplashScenery.Sheet);
        art.ReadAllAhead();
        var icon = new WindowIcon(art);

        var folder = DataFolder.OfUser();
        var notices = new Notices();
        using var claim = folder.Claim();
        using var save = s_save = SaveFile.Open(folder, notices);
        using var serviceFiles = new ServiceFiles(folder, notices);
        using var window = Window.Open();
        using var renderer = new Renderer(window);
        var readText = Host.TextsIn(Assets.Folder);
        using var speaker = Speaker.Open(readText);
        var runtime = new Runtime(new Host
        {
            Preferences = save,
            Art = art,
            ReadText = readText,
            WallClock = () => DateTime.Now,
            Seed = Random.Shared.Next(),
            Screen = () => window.Screen,
            Audio = speaker?.Output,
            Preparer = renderer.Preparer,
        });
        var opener = new LinkOpener(Assets.Folder, address => SDL_OpenURL(address));
        runtime.Services = LocalServices.Create(VelmoraCatalog.Entries, serviceFiles, opener);
        VelmoraGame.Install(firstScene: SceneNames.StartUp);
        icon.PutOn(window);

        using var loop = new FrameLoop(window, renderer, runtime);
        loop.MinimisedChanged += isMinimised => speaker?.SetPaused(isMinimised);
        StartSignal.AttachIfAsked(loop, runtime);
        QuietStart.EndWithFirstScene(loop);
        try
        {
            while (loop.RunFrame())
            {
                notices.ShowOn(runtime.Services.Plugin);
            }

            runtime.ShutDown();
        }
        finally
        {
            // On the disk before the window goes, however the game ends: that is when the system is likeliest to end the
            // process, while the window manager takes its own windows away.
            save.Dispose();
            serviceFiles.Dispose();
        }

        // After its last try, since the player may have missed what the game said meanwhile.
        if (save.LastSaveFailed)
        {
            ShowMessage(Unsaved);
        }

        XErrors.TryIfAsked(window);
    }

    /// <summary>Without a display this shows nothing, which is why the error stream is told as well.</summary>
    private static unsafe void ShowMessage(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.ProductName, text, null);
}
