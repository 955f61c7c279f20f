/*
 * The monkey's repertoire: a weighted draw picks one antic, which acts through the input device,
 * the clock or a restart. Most antics aim at something on screen, then press, let frames of uneven
 * length pass, and release. Presses and releases each end in a check, and notes go to the diary as
 * they happen, so that a finding can be traced to the steps before it.
 */
namespace Velmora.Playtest;

public sealed partial class Monkey
{
    // The bars of a letterboxed window send clicks too.
    private static readonly Rect Window = Rect.Around(Canvas.Centre, Canvas.Size * 1.1f);

    private static readonly TimeSpan[] Absences =
        [TimeSpan.FromSeconds(3), TimeSpan.FromMinutes(12), TimeSpan.FromHours(2), TimeSpan.FromHours(25), TimeSpan.FromDays(400)];

    /// <summary>
    /// The weights are relative and add up to 992.5, so a restart comes about once in 2000 draws.
    /// </summary>
    private static readonly (double Weight, Action<Monkey> Do)[] Antics =
    [
        (640, monkey => monkey.Tap(monkey.Aim())),
        (130, monkey => monkey.DoubleTap()),
        (80, monkey => monkey.Tap(monkey._random.PointIn(Window))),
        (40, monkey => monkey.Drag()),
        (20, monkey => monkey.HoldWhile(monkey.Dawdle)),
        (4, monkey => monkey.HoldWhile(monkey.PressBack)),
        (12, monkey => monkey.PressBack()),
        (10, monkey => monkey.TurnWheel()),
        (12, monkey => monkey.Idle()),
        (30, monkey => monkey.CookProperly()),
        (6, monkey => monkey.HoldWhile(monkey.Minimise)),
        (4, monkey => monkey.JumpClock()),
        (4, monkey => monkey.GoBackToMap()),
        (0.5, monkey => monkey.Restart()),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the table.
    /// </summary>
    private static readonly double TotalWeight = Antics.Sum(antic => antic.Weight);

    /// <summary>
    /// Counted by name rather than by object, so that Aim can favour what has been pressed least.
    /// </summary>
    private readonly Dictionary<string, int> _pressesByName = [];

    private InputDevice Device => _play.Runtime.Input;

    /// <summary>
    /// Walks down the table, taking each weight off the lot until it falls below 0. A lot of 700
    /// becomes 60 after the first antic and -70 after the second, which is the double tap.
    /// </summary>
    private Action<Monkey> ChooseAntic()
    {
        double lot = _random.NextDouble() * TotalWeight;
        return Antics.FirstOrDefault(antic => (lot -= antic.Weight) < 0, Antics[0]).Do;
    }

    /// <summary>
    /// In the menu, 15% of the draws go to the least pressed name, 25% to what leads to a level,
    /// 53% to tap receivers and 7% to anything. In a level the second share goes to tap receivers
    /// too. An empty choice falls back on all targets.
    /// </summary>
    private Vec2 Aim()
    {
        var targets = Target.OnScreen(_play.Runtime);
        if (targets.Count == 0)
        {
            return _random.PointIn(Window);
        }

        // Left to pure chance, it would seldom enter a level, and leave most of them before their first customer.
        var favourites = _random.NextDouble() switch
        {
            < 0.15 => [targets.MinBy(target => _pressesByName.GetValueOrDefault(target.Name))],
            < 0.4 when _level is null => targets.FindAll(target => target.LeadsToALevel),
            < 0.93 => targets.FindAll(target => target.Receiver is ITapReceiver),
            _ => targets,
        };
        return _random.PointIn(_random.Pick(favourites.Count > 0 ? favourites : targets).Area);
    }

    private void Press(Vec2 at)
    {
        // Looked up before the press, which may itself change what lies there.
        string name = (Device.ReceiverAt(at)?.Node ?? Device.NodeAt(at))?.Name ?? "nothing";
        Note($"press at {at} on {name}");
        // The ledger needs the name before the check, because it books a wheel prize only after a
        // press on "Claim".
        _ledger.NotePress(name);
        _pressesByName[name] = _pressesByName.GetValueOrDefault(name) + 1;
        _diary.Taps++;
        Device.PointerDown(at);
        Check();
    }

    private void Release(Vec2 at)
    {
        Device.PointerUp(at);
        Check();
    }

    private void Tap(Vec2 at)
    {
        Press(at);
        Release(at);
    }

    /// <summary>
    /// Both taps hit the same point, even if the first one changed what is there. A pause of 0 runs
    /// no frame between them.
    /// </summary>
    private void DoubleTap()
    {
        var at = Aim();
        Tap(at);
        Pass(_random.Pick([0, 0.02f, 0.15f, 0.45f]));
        Tap(at);
    }

    private void Drag()
    {
        var (from, to) = (Aim(), _random.PointIn(Window));
        Press(from);
        Note($"drag to {to}");
        for (int step = 1, steps = _random.Next(1, 6); step <= steps; step++)
        {
            // With 4 steps the pointer stops at 1/4, 1/2, 3/4 and the very end, with a frame after
            // each.
            Device.PointerMove(Vec2.Lerp(from, to, (float)step / steps));
            Frame();
        }

        Release(to);
    }

    private void HoldWhile(Action meanwhile)
    {
        var at = Aim();
        Press(at);
        meanwhile();
        Note("release");
        Release(at);
    }

    private void PressBack()
    {
        Note("Esc");
        Device.BackDown();
        Pass(_random.Pick([0, 0.1f, 0.7f]));
        Device.BackUp();
    }

    private void TurnWheel()
    {
        Note("mouse wheel");
        Device.PointerMove(_random.PointIn(Window));
        Device.TurnWheel(_random.Between(-12, 12));
    }

    private void Idle()
    {
        // In a level this can outlast the 40 seconds of lull that LevelWatch allows.
        float seconds = _random.Between(2, _level is null ? 7 : 70);
        Note($"idle for {seconds:0.0} s");
        Pass(seconds);
    }

    private void CookProperly()
    {
        // Outside a running level this antic does nothing.
        if (_level is { Level: { isGameCompleted: false, gamePlayUI.Active: true } level })
        {
            double end = _play.Seconds + _random.Pick([5, 30, 240]);
            Note($"cook properly until {end:0} s");
            var cook = new Cook(_play, _random.Chance(0.8) ? Skill.Steady : Skill.Beginner);
            cook.PlayUntil(() => _play.Seconds > end || !level.gamePlayUI.Active);
        }
    }

    private void Minimise()
    {
        Note("minimise");
        _play.Runtime.SetPaused(true);
        // The clock moves while the game is paused, so the game finds the time gone when it
        // resumes.
        JumpClock();
        _play.Runtime.SetPaused(false);
        Check();
    }

    private void JumpClock()
    {
        var jump = _random.Pick(Absences) * (_random.Chance(0.15) ? -1 : 1);
        Note($"the clock jumps by {jump}");
        _play.Clock += jump;
    }

    // Half the time the game gets no chance to say goodbye, and only what its last frame stored is found again.
    private void Restart()
    {
        Frame();
        if (_random.Chance(0.5))
        {
            Note("close the game");
            _play.Runtime.ShutDown();
        }

        // The jump must come before the start, which takes over the clock along with a new store
        // made from the save's values.
        JumpClock();
        _level = null;
        Start(_setup with { Save = new MemoryStore(_play.Save.Values), Clock = _play.Clock, Seed = _random.Next(1_000_000) });
    }

    // Mostly it waits for a dialog to finish popping, and sometimes for a video or a loading screen to end.
    private void Dawdle()
    {
        Pass(_random.Pick([0, 0.01f, 0.05f, 0.15f, 0.3f, 0.6f]));
        // A limit of 0 skips the wait, and otherwise it ends as soon as the scene takes input.
        for (double limit = _play.Seconds + _random.Pick([0, 1, 1, 6]); _play.Seconds < limit && !_play.Runtime.SceneTakesInput;)
        {
            Frame();
        }
    }

    private void Pass(float seconds)
    {
        for (double end = _play.Seconds + seconds; _play.Seconds < end;)
        {
            Frame();
        }
    }

    /// <summary>
    /// One frame in ten is extreme: no time at all, a millisecond or a quarter of a second.
    /// </summary>
    private void Frame() => _play.Frame(_random.Chance(0.1) ? _random.Pick([0, 0.001f, 0.25f]) : _random.Between(0.004f, 0.13f));
}
