namespace Velmora.Engine;

/// <summary>A small, soft room: six echoes that feed themselves, smeared by two all-pass stages.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds in which the room falls by 60 dB.</summary>
    public const float Tail = 1.1f;

    private const float Dullness = 0.35f;
    private const float Smear = 0.6f;
    private const float LowestHertz = 220;

    // In frames. Primes, so that the echoes seldom coincide.
    private static readonly int[] EchoLengths = [743, 877, 1009, 1123, 1259, 1381];
    private static readonly int[] SmearLengths = [331, 109];

    private readonly Delay[] _echoes;
    private readonly Delay[] _smears;
    private readonly float _amount;
    private Filter _bassCut = new(LowestHertz);

    /// <param name="stretch">Frames added to every delay. Two ears that differ in it hear a wide room.</param>
    public Reverb(float amount, int stretch = 0)
    {
        _amount = amount / EchoLengths.Length;
        _echoes = [.. EchoLengths.Select(length => new Delay(length + stretch))];
        _smears = [.. SmearLengths.Select(length => new Delay(length + stretch))];
    }

    public void AddTo(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            sample += _amount * Answer(_bassCut.Pass(sample + 1e-9f).High + 1e-9f);
        }
    }

    private float Answer(float sample)
    {
        float sum = 0;
        foreach (var echo in _echoes)
        {
            sum += echo.Oldest;
            echo.Dulled = float.Lerp(echo.Oldest, echo.Dulled, Dullness);
            echo.Push(sample + echo.Dulled * echo.Feedback);
        }

        foreach (var smear in _smears)
        {
            float fed = sum + Smear * smear.Oldest;
            sum = smear.Oldest - Smear * fed;
            smear.Push(fed);
        }

        return sum;
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] _ring = new float[frames];
        private int _place;

        public float Feedback { get; } = Signal.Gain(-60 * frames / (Tail * Pcm.Rate));

        public float Dulled { get; set; }

        public float Oldest => _ring[_place];

        public void Push(float sample)
        {
            _ring[_place] = sample;
            _place = _place + 1 == _ring.Length ? 0 : _place + 1;
        }
    }
}
