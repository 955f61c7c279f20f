namespace Velmora.Playtest;

/// <summary>
/// The reference player, in the kitchen that is running. It reads the game's state to decide, but acts only by the pointer,
/// so a station that is covered or takes no taps makes it lose.
/// </summary>
public sealed class Cook
{
    private const double LookSeconds = 0.1;
    private const double LongestLevel = 900;
    private const float MissDistance = 140;

    private readonly Play _play;
    private readonly Skill _skill;
    private readonly Random _random;
    private readonly Planner _planner;
    private readonly Node _hand = Tutorial.instance.hand;

    private Dictionary<Move, double> _firstSeen = [];
    private double _nextTap;
    private Vec2? _followedHand;

    /// <param name="play">A game whose kitchen has begun.</param>
    /// <param name="skill">Steady by default.</param>
    /// <param name="seed">For the taps that miss.</param>
    public Cook(Play play, Skill? skill = null, int seed = 1)
    {
        (_play, _skill, _random) = (play, skill ?? Skill.Steady, new Random(seed));
        _planner = new Planner(Level);
    }

    public GameManager Level { get; } = Scenes.Get<GameManager>();

    /// <summary>Plays until the level ends, which is before its dialog has opened, and tells whether it was won.</summary>
    public bool PlayLevel()
    {
        _ = _skill.TapsASecond > 0 ? PlayUntil(() => false) : StopServing();
        return Level.isSucceeded;
    }

    public Cook PlayFor(double seconds)
    {
        double end = _play.Seconds + seconds;
        return PlayUntil(() => _play.Seconds >= end);
    }

    /// <summary>Plays until that is true or the level ends.</summary>
    public Cook PlayUntil(Func<bool> done) => Work(() => [.. _planner.Orders], done);

    /// <summary>Waits for an order for that dish, makes it and hands it over, and attends to no other order.</summary>
    public Cook Serve(string dish)
    {
        int served = Prefs.GetInt(GameConstants.dishServingCounter);
        bool isSent = false;
        return Work(
            () => isSent ? [] : [.. _planner.Orders.Where(order => order == dish).Take(1)],
            done: () => Prefs.GetInt(GameConstants.dishServingCounter) > served,
            made: move => isSent |= move.Purpose == Purpose.Serve);
    }

    /// <summary>Looks on until the level ends, in the longest frames that the game takes.</summary>
    public Cook StopServing()
    {
        for (double limit = _play.Seconds + LongestLevel; !Level.isGameCompleted; _play.Frame(Runtime.LongestTick))
        {
            ThrowIfPast(limit);
        }

        return this;
    }

    private Cook Work(Func<List<string>> orders, Func<bool> done, Action<Move>? made = null)
    {
        for (double limit = _play.Seconds + LongestLevel; !Level.isGameCompleted && !done(); _play.Wait(LookSeconds))
        {
            ThrowIfPast(limit);
            var moves = Look(orders());
            if (HasCome(_nextTap) && MakeFirstOf(moves) is { } move)
            {
                made?.Invoke(move);

                // What the tap has brought about is seen from now on.
                Look(orders());
            }
        }

        return this;
    }

    private List<Move> Look(List<string> orders)
    {
        _followedHand = _hand.Active ? _followedHand : null;
        var finger = _hand.WorldPosition;
        bool isPointing = _hand.Active && finger != _followedHand && _play.Runtime.Input.ReceiverAt(finger) is not null;
        var moves = isPointing ? [new(Purpose.FollowHand, _hand)] : _planner.MovesFor(orders);
        _firstSeen = moves.Distinct().ToDictionary(move => move, move => _firstSeen.GetValueOrDefault(move, _play.Seconds));
        return moves;
    }

    private Move? MakeFirstOf(List<Move> moves)
    {
        foreach (var move in moves.Where(move => HasCome(_firstSeen[move] + _skill.Reaction)).OrderBy(move => move.Purpose))
        {
            if ((move.Target == _hand ? _hand.WorldPosition : _play.AimAt(move.Target)) is { } point)
            {
                return Make(move, point) ? move : null;
            }
        }

        return null;
    }

    /// <returns>Whether the tap landed where it was meant to.</returns>
    private bool Make(Move move, Vec2 point)
    {
        bool misses = _random.NextDouble() < _skill.MissRate;
        if (misses)
        {
            var (sin, cos) = MathF.SinCos(_random.NextSingle() * MathF.Tau);
            point += new Vec2(cos, sin) * MissDistance;
        }
        else if (move.Purpose == Purpose.FollowHand)
        {
            _followedHand = point;
        }

        // A double click is quicker than two taps, but is paid for as two.
        int taps = move.Purpose == Purpose.BinPlate ? 2 : 1;
        _nextTap = _play.Seconds + taps / _skill.TapsASecond;
        for (int i = 0; i < taps; i++)
        {
            _play.Click(point);
        }

        return !misses;
    }

    // Frames add up to a round moment only roughly.
    private bool HasCome(double moment) => _play.Seconds >= moment - Play.FrameLength / 2;

    private void ThrowIfPast(double limit)
    {
        if (_play.Seconds > limit)
        {
            throw new TimeoutException($"Level {Level.levelNumber} does not end. Open orders: {string.Join(' ', _planner.Orders)}");
        }
    }
}
