/*
 * Plays one save by random antics until the diary holds enough taps, then returns to the map.
 * Start hooks Check to the end of each frame, so the checks run inside whatever call moves the
 * game on, and a failure is thrown out of that call. Check keeps _level in step with the scene,
 * and the ledger and the analytics listener read it from there.
 */
namespace Velmora.Playtest;

/// <summary>Plays on one save without sense or patience, while the checks look on after every frame and every touch.</summary>
public sealed partial class Monkey
{
    private readonly PlaySetup _setup;
    private readonly Random _random;
    private readonly Diary _diary;
    private readonly Sights? _sights;
    private readonly Ledger _ledger;
    private Play _play;
    private Census _census;
    private Node? _scene;
    private LevelWatch? _level;

    public Monkey(PlaySetup setup, Random random, Diary? diary = null, Sights? sights = null)
    {
        (_setup, _random, _diary, _sights) = (setup, random, diary ?? new(), sights);
        // The ledger can wait until after Start, because the handlers hooked up there read the
        // field only when they are raised, and the frames of loading have run before Check is
        // subscribed.
        Start(setup);
        _ledger = new Ledger();
    }

    /// <summary>Makes at least that many taps, and ends on the map.</summary>
    /// <exception cref="Finding">A check failed. Whatever the game throws comes through as well.</exception>
    public void Run(int taps)
    {
        // The goal counts from what the diary already holds: with 2500 taps noted and 2500 asked
        // for, the loop stops at 5000 or just beyond.
        for (int end = _diary.Taps + taps; _diary.Taps < end;)
        {
            ChooseAntic()(this);
            Dawdle();
            _sights?.Look(_play.Runtime);
            if (_random.Chance(0.05))
            {
                _diary.ThingsPainted += CountingPainter.Count(_play.Runtime);
            }

            if (_play.Runtime.WantsToQuit)
            {
                Restart();
            }
        }

        GoBackToMap();
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_play), nameof(_census))]
    private void Start(PlaySetup setup)
    {
        (_play, _census) = (Play.FromStart(setup), new Census());
        _diary.Starts++;
        _play.Ticked += Check;
        var services = _play.Runtime.Services;
        services.MobileAds?.RewardedVideo.Rewarded += (_, _) => _ledger.NoteVideoWatched(_level);
        _play.Runtime.Services = services with { EventAnalytics = new Listener(name => _level?.NoteEvent(name)) };
        Note($"the game starts at {_play.Clock:s}");
    }

    private void Check()
    {
        if (_scene != Scenes.Root)
        {
            // The ledger is checked against the outgoing level while _level still holds it; the
            // check at the end of this method gets the new one.
            _ledger.Check(_level);
            _scene = Scenes.Root;
            _level = SceneNames.Kitchens.Contains(_scene.Name) ? new LevelWatch(_diary) : null;
            Note(_level is null ? "the scene begins" : $"level {_level.Level.levelNumber}-{_level.Level.subLevelNumber + 1} begins");
        }

        _level?.Check(_play.Seconds);
        _ledger.Check(_level);
    }

    private void Note(string step) => _diary.Note($"{_play.Seconds,8:0.00} s  {Scenes.CurrentName}: {step}");

    private sealed class Listener(Action<string> hear) : IAnalytics
    {
        public void LogEvent(string name) => hear(name);
    }
}
