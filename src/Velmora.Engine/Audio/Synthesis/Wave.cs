namespace Velmora.Engine;

/// <summary>One cycle of a wave, as a table.</summary>
internal sealed class Wave
{
    /// <summary>In hertz. Higher partials are left out, as they would fold back as whistles.</summary>
    public const float HighestPartial = 14000;

    private const int Size = 1024;

    private readonly float[] _table = new float[Size + 1];

    private Wave(Func<float, float> valueAt)
    {
        for (int i = 0; i <= Size; i++)
        {
            _table[i] = valueAt((float)i / Size);
        }
    }

    public static Wave Sine { get; } = new(phase => MathF.Sin(MathF.Tau * phase));

    /// <param name="phase">In cycles.</param>
    public float this[float phase]
    {
        get
        {
            float place = (phase - MathF.Floor(phase)) * Size;
            int index = Math.Min((int)place, Size - 1);
            return _table[index] + (_table[index + 1] - _table[index]) * (place - index);
        }
    }

    /// <summary>The sum of as many of these harmonics as fit above a note of that pitch.</summary>
    public static Wave Of(float[] harmonics, float hertz) => new(phase =>
    {
        float sum = 0;
        for (int n = 1; n <= harmonics.Length && n * hertz < HighestPartial; n++)
        {
            sum += harmonics[n - 1] * Sine[n * phase];
        }

        return sum;
    });

    /// <summary>The phase one frame later.</summary>
    public static float Advance(float phase, float hertz)
    {
        phase += hertz * (1f / Pcm.Rate);
        return phase >= 1 ? phase - 1 : phase;
    }
}
