namespace Velmora.Engine;

/// <summary>A rendered clip: 16-bit samples, the channels interleaved.</summary>
public sealed record Pcm(short[] Samples, int Channels)
{
    /// <summary>Frames a second, everywhere. Nothing synthesised here reaches above 14 kHz, so more would only cost memory.</summary>
    public const int Rate = 32000;

    public int Frames => Samples.Length / Channels;

    public float Seconds => (float)Frames / Rate;

    /// <summary>From -1 to 1. A mono clip gives the same on both channels.</summary>
    public float this[int frame, int channel] => Samples[frame * Channels + channel % Channels] / (float)short.MaxValue;

    internal static int FramesIn(float seconds) => (int)(seconds * Rate);

    /// <summary>The channels times the gain, or times less if that would bring a peak too near full scale.</summary>
    internal static Pcm From(float gain, params float[][] channels)
    {
        const float HighestPeak = -2;
        gain = MathF.Min(gain, Signal.Gain(HighestPeak) / channels.Max(channel => Signal.Peak(channel))) * short.MaxValue;
        var samples = new short[channels[0].Length * channels.Length];
        for (int c = 0; c < channels.Length; c++)
        {
            for (int i = 0; i < channels[c].Length; i++)
            {
                samples[i * channels.Length + c] = (short)MathF.Round(channels[c][i] * gain);
            }
        }

        return new(samples, channels.Length);
    }
}
