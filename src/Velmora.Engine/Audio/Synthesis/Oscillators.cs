namespace Velmora.Engine;

/// <summary>Writes a raw sound into a silent buffer, following a pitch that is given for every frame.</summary>
internal delegate void Oscillator(Note note, ReadOnlySpan<float> hertz, Span<float> output);

/// <summary>The raw sounds from which every instrument is made.</summary>
internal static class Oscillators
{
    private const float Inaudible = 0.0005f;

    /// <summary>A steady wave with these strengths of its harmonics: reeds, flutes, brass.</summary>
    public static Oscillator Tone(float[] harmonics) => (_, hertz, output) =>
    {
        var wave = Wave.Of(harmonics, Signal.Peak(hertz));
        float phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            output[i] = wave[phase];
            phase = Wave.Advance(phase, hertz[i]);
        }
    };

    /// <summary>Something struck. Each partial dies away by itself, the sooner the higher it is.</summary>
    public static Oscillator Struck((float Ratio, float Strength)[] partials, float ring, float damping) => (_, hertz, output) =>
    {
        float highest = Signal.Peak(hertz);
        foreach (var (ratio, strength) in partials.Where(partial => partial.Ratio * highest < Wave.HighestPartial))
        {
            float falling = Signal.Falling(ring / MathF.Pow(ratio, damping));
            float level = strength;
            float phase = 0;
            for (int i = 0; i < output.Length && MathF.Abs(level) > Inaudible; i++)
            {
                output[i] += level * Wave.Sine[phase];
                level *= falling;
                phase = Wave.Advance(phase, hertz[i] * ratio);
            }
        }
    };

    /// <summary>The partials of a string plucked at this fraction of its length. A greater softness weakens the high ones.</summary>
    public static (float Ratio, float Strength)[] StringPartials(int count, float place, float softness) =>
        [.. Enumerable.Range(1, count).Select(n => ((float)n, MathF.Sin(MathF.PI * n * place) / MathF.Pow(n, softness)))];

    /// <summary>A sine whose phase is shaken by another, less and less: bells and electric keys.</summary>
    public static Oscillator Fm(float ratio, float depth, float mellowsIn) => (_, hertz, output) =>
    {
        float falling = Signal.Falling(mellowsIn);
        float swing = depth / MathF.Tau;
        float carrier = 0;
        float modulator = 0;
        for (int i = 0; i < output.Length; i++)
        {
            output[i] = Wave.Sine[carrier + swing * Wave.Sine[modulator]];
            swing = MathF.Max(swing * falling, Inaudible);
            carrier = Wave.Advance(carrier, hertz[i]);
            modulator = Wave.Advance(modulator, hertz[i] * ratio);
        }
    };

    /// <summary>A band of noise around the pitch: breath, steam, cymbals.</summary>
    public static Oscillator Hiss(float sharpness) => (_, hertz, output) =>
    {
        var noise = new Noise((int)hertz[0]);
        var filter = default(Filter);
        for (int i = 0; i < output.Length; i++)
        {
            if (i % Filter.SweepStep == 0)
            {
                filter.Tune(hertz[i], sharpness);
            }

            output[i] = filter.Pass(noise.Next()).Band;
        }
    };

    /// <summary>Little pings at random times, scattered around the pitch. Very short they crackle; longer and rising they bubble.</summary>
    public static Oscillator Drops(float timesASecond, float ring, float spread, float rise) => (_, hertz, output) =>
    {
        const int RingsHeard = 6;
        var noise = new Noise((int)hertz[0]);
        int length = Pcm.FramesIn(ring * RingsHeard);
        for (int start = 0; start < output.Length; start++)
        {
            if (start == 0 || noise.Happens(timesASecond))
            {
                float pitch = hertz[start] * Signal.Interval(spread * noise.Next());
                AddDrop(output[start..Math.Min(start + length, output.Length)], pitch, noise.Next());
            }
        }

        void AddDrop(Span<float> drop, float pitch, float level)
        {
            float falling = Signal.Falling(ring);
            float rising = Signal.Interval(rise / length);
            float phase = 0;
            for (int i = 0; i < drop.Length && pitch < Wave.HighestPartial; i++, level *= falling, pitch *= rising)
            {
                drop[i] += level * Wave.Sine[phase];
                phase = Wave.Advance(phase, pitch);
            }
        }
    };
}
