namespace Velmora.Engine;

/// <summary>Measures and sums of sample buffers.</summary>
internal static class Signal
{
    private const float LoudnessWindow = 0.08f;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The ratio of two frequencies that lie this far apart.</summary>
    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The factor for each frame by which something falls to a third (1/e) in this time.</summary>
    public static float Falling(float seconds) => MathF.Exp(-1 / (seconds * Pcm.Rate));

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples) => MathF.Sqrt(Energy(samples) / samples.Length);

    /// <summary>The RMS of the loudest moment, which is about how loud a short sound seems. Never 0, so that it can divide.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        int window = Pcm.FramesIn(LoudnessWindow);
        float most = 1e-12f;
        for (int start = 0; start < samples.Length; start += window / 2)
        {
            most = MathF.Max(most, Energy(samples.Slice(start, Math.Min(window, samples.Length - start))));
        }

        return MathF.Sqrt(most / window);
    }

    public static void Add(ReadOnlySpan<float> samples, float gain, Span<float> sum)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            sum[i] += samples[i] * gain;
        }
    }

    private static float Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
        {
            sum += sample * sample;
        }

        return (float)sum;
    }
}
