/*
 * Turns the marks of one part into timed cues. The line's options are read once at construction;
 * Play then combines them with a mark, the current chord and a little random variation. PitchesOf
 * translates the written word into hertz.
 */
namespace Velmora.Engine;

/// <summary>One part of a score: an instrument, and the way it is played.</summary>
internal sealed class Performer(TextLine line, Orchestra orchestra)
{
    private const float Accent = 3;
    private const float Ghost = -6;

    // Nobody plays two notes quite alike. In decibels and seconds.
    private const float Unevenness = 1;
    private const float Looseness = 0.003f;

    private readonly Instrument _instrument = orchestra.NamedIn(line, 1);
    private readonly float _gain = line.Take("gain", 0);
    private readonly float _pan = line.Take("pan", 0);
    /// <summary>
    /// A factor on hertz, from semitones: a shift of 12 doubles each pitch.
    /// </summary>
    private readonly float _transposition = Signal.Interval(line.Take("shift", 0));
    private readonly float _legato = line.Take("legato", 0.92f);
    private readonly float _strum = line.Take("strum", 0);
    private readonly int _lowest = Pitch.Key(line, line.Take("from") ?? "C4");
    /// <summary>
    /// Seeded from the letter codes of the line's first word, so "ab" gives 195. Each Play draws
    /// twice, gain before time, so changing the order or number of draws alters the notes that
    /// follow.
    /// </summary>
    private Noise _hand = new(line[0].Sum(letter => letter));

    public IEnumerable<Cue> Play(Mark mark, Chord chord, float time, float seconds)
    {
        float stress = mark.Word switch { [.., '!'] => Accent, [.., '?'] => Ghost, _ => 0 };
        float[][] notes = [.. mark.Word.TrimEnd('!', '?').Split('+').SelectMany(word => PitchesOf(mark.Line, word, chord))];
        // Dividing by the root of the count keeps chords from swamping single notes: each of four
        // notes gets half the gain.
        float gain = Signal.Gain(_gain + stress + Unevenness * _hand.Next()) / MathF.Sqrt(notes.Length);
        float start = time + Looseness * (1 + _hand.Next());

        // Rounded, so that notes of one written length are equal and are rendered once.
        float held = MathF.Max(MathF.Round(seconds * _legato, 2), 0.01f);
        // With a strum of 0.02, four notes start at 0, 0.02, 0.04 and 0.06 seconds after the
        // first.
        return notes.Select((pitches, i) =>
            new Cue(start + i * _strum, _instrument, new Note([.. pitches.Select(hertz => hertz * _transposition)], held), gain, _pan));
    }

    /// <summary>
    /// Each inner array is one note, with several pitches if it slides. A single digit from 1 to 8
    /// is a step of the chord, while "440" falls through to hertz.
    /// </summary>
    private IEnumerable<float[]> PitchesOf(TextLine written, string word, Chord chord) => word switch
    {
        "x" => [[Pitch.Hertz(_lowest)]],
        "c" => chord.Voicing(_lowest).Select(key => new[] { Pitch.Hertz(key) }),
        [>= '1' and <= '8' and var step] => [[Pitch.Hertz(chord.Step(step - '0', _lowest))]],
        _ => [Pitch.Slide(written, word)],
    };
}
