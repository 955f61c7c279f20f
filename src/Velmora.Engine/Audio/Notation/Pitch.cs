namespace Velmora.Engine;

/// <summary>Names of notes. A key counts semitones, with 60 for C4, the middle C.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static float Hertz(float key) => 440 * Signal.Interval(key - ConcertA);

    /// <summary>Splits "Bb4" or "F#m7" into the semitones above C and whatever follows.</summary>
    public static (int Semitone, string Suffix) Split(TextLine line, string word)
    {
        int letter = word.Length > 0 ? Letters.IndexOf(word[0]) : -1;
        int accidental = word switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        return letter >= 0 ? (letter + accidental, word[(1 + Math.Abs(accidental))..]) : throw line.Fault($"'{word}' is not a note");
    }

    public static int Key(TextLine line, string word)
    {
        var (semitone, octave) = Split(line, word);
        return semitone + Octave * ((int)line.Number(octave) + 1);
    }

    /// <summary>The hertz of "A4", of "440", or of each stop of a slide such as "G4>A4".</summary>
    public static float[] Slide(TextLine line, string word) =>
        [.. word.Split('>').Select(stop => stop is [>= '0' and <= '9', ..] ? line.Number(stop) : Hertz(Key(line, stop)))];
}
