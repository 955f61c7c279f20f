namespace Velmora.Engine;

/// <summary>How a layer's pitch moves during a note. Times are in seconds, intervals in semitones.</summary>
/// <param name="Ratio">Multiplies the note's pitch.</param>
/// <param name="Fixed">A pitch in hertz that stands in for the note's, if above 0.</param>
/// <param name="Slide">How long a sliding note takes to arrive at most.</param>
/// <param name="Bend">How far off the note begins; it settles in about <paramref name="Settle"/>.</param>
internal sealed record Contour(float Ratio, float Fixed, float Slide, float Bend, float Settle, float Vibrato, float VibratoRate)
{
    // A player lets a note stand before shaking it.
    private const float VibratoOnset = 0.35f;

    /// <summary>Where a smooth walk along evenly spaced points stands when this fraction of it is done.</summary>
    public static (int From, int To, float Blend) Between(int points, float progress)
    {
        float place = MathF.Min(progress, 1) * (points - 1);
        float part = place - (int)place;
        return ((int)place, Math.Min((int)place + 1, points - 1), part * part * (3 - 2 * part));
    }

    public void Trace(Note note, Span<float> hertz)
    {
        for (int start = 0; start < hertz.Length; start += Filter.SweepStep)
        {
            hertz[start..Math.Min(start + Filter.SweepStep, hertz.Length)].Fill(At(note, (float)start / Pcm.Rate));
        }
    }

    private float At(Note note, float time)
    {
        var (from, to, blend) = Between(note.Pitches.Length, time / MathF.Min(Slide, note.Seconds));
        float pitch = Fixed > 0 ? Fixed : float.Lerp(note.Pitches[from], note.Pitches[to], blend) * Ratio;
        float shake = Vibrato * MathF.Min(time / VibratoOnset, 1) * Wave.Sine[time * VibratoRate];
        return pitch * Signal.Interval(shake + Bend * MathF.Exp(-time / Settle));
    }
}
