namespace Velmora.Engine;

/// <summary>How a layer's level moves during a note. It always starts and ends in silence. Times are in seconds.</summary>
/// <param name="Decay">How soon it sinks towards <paramref name="Sustain"/>, a fraction of the full level.</param>
/// <param name="Tremolo">The fraction by which it dips, <paramref name="TremoloRate"/> times a second.</param>
internal sealed record Envelope(float Attack, float Decay, float Sustain, float Release, float Tremolo, float TremoloRate)
{
    public int FramesOf(Note note) => Pcm.FramesIn(note.Seconds + Release);

    public void Shape(Span<float> samples)
    {
        const float Inaudible = 1e-6f;
        float rise = 1 / (Attack * Pcm.Rate);
        float fall = 1 / (Release * Pcm.Rate);
        float falling = Signal.Falling(Decay);
        float excess = 1 - Sustain;
        for (int i = 0; i < samples.Length; i++)
        {
            float released = MathF.Min((samples.Length - 1 - i) * fall, 1);
            float dip = Tremolo == 0 ? 0 : Tremolo * (1 - Wave.Sine[i * TremoloRate / Pcm.Rate]) / 2;
            samples[i] *= MathF.Min(i * rise, 1) * (Sustain + excess) * released * released * (1 - dip);
            excess = MathF.Max(excess * falling, Inaudible);
        }
    }
}
