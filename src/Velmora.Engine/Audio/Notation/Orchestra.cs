/*
 * Builds the table of instruments from text blocks, one layer for each line of a block, and looks
 * them up for the lines of scores and effects. A line's first word picks the oscillator, and named
 * options with defaults fill in its pitch contour, envelope and gain. Performer and Recipe get
 * their instruments through NamedIn.
 */
namespace Velmora.Engine;

/// <summary>The instruments, as read from instruments.txt, whose head describes the format.</summary>
internal sealed class Orchestra(IEnumerable<TextBlock> blocks)
{
    private readonly Dictionary<string, Instrument> _instruments =
        TextBlock.ByName(blocks, "instrument", block => new Instrument([.. block.Lines.Select(ReadLayer)]));

    /// <summary>
    /// Takes the position of the word, not the name itself, so that a failed lookup can be reported
    /// against the line.
    /// </summary>
    public Instrument NamedIn(TextLine line, int word) => line.Find(_instruments, line[word], "instrument");

    /// <summary>
    /// Arguments are evaluated first, so Complete is called when the oscillator and all options
    /// have been read. The gain is written in decibels and stored as a factor.
    /// </summary>
    private static Layer ReadLayer(TextLine line) => line.Complete(new Layer(
        ReadOscillator(line),
        new Contour(
            Ratio: line.Take("ratio", 1),
            Fixed: line.Take("hertz", 0),
            Slide: line.Take("slide", float.MaxValue),
            Bend: line.Take("bend", 0),
            Settle: line.Take("settle", 0.03f),
            Vibrato: line.Take("vibrato", 0),
            VibratoRate: line.Take("vibrato-rate", 5.3f)),
        new Envelope(
            Attack: line.Take("attack", 0.002f),
            Decay: line.Take("decay", float.MaxValue),
            Sustain: line.Take("sustain", 0),
            Release: line.Take("release", 0.05f),
            Tremolo: line.Take("tremolo", 0),
            TremoloRate: line.Take("tremolo-rate", 5)),
        Below: line.Take("below", 10000),
        Gain: Signal.Gain(line.Take("gain", 0))));

    /// <summary>
    /// The words after the first are parsed just in the branches that use them, so "struck" can
    /// have pairs where "tone" has plain numbers. A "string" computes its partials from a count,
    /// cut to a whole number, and then shares the ring and damping options with "struck".
    /// </summary>
    private static Oscillator ReadOscillator(TextLine line)
    {
        var values = line.Words.Skip(1);
        return line[0] switch
        {
            "tone" => Oscillators.Tone([.. values.Select(line.Number)]),
            "struck" => Struck([.. values.Select(word => ReadPartial(line, word))]),
            "string" => Struck(
                Oscillators.StringPartials((int)line.Number(line[1]), line.Take("place", 0.2f), line.Take("softness", 1.5f))),
            "fm" => Oscillators.Fm(line.Number(line[1]), line.Take("depth", 1), line.Take("mellow", 0.2f)),
            "hiss" => Oscillators.Hiss(line.Take("sharpness", 1)),
            "drops" => Oscillators.Drops(line.Number(line[1]), line.Take("ring", 0.01f), line.Take("spread", 6), line.Take("rise", 0)),
            "voice" => Throat.Voice(line.Number(line[1])),
            _ => throw line.Fault($"there is no oscillator '{line[0]}'"),
        };

        Oscillator Struck((float, float)[] partials) => Oscillators.Struck(partials, line.Take("ring", 0.3f), line.Take("damping", 0.8f));
    }

    /// <summary>
    /// "2:0.5" gives ratio 2 and strength 0.5; a word without exactly one colon is a fault.
    /// </summary>
    private static (float Ratio, float Strength) ReadPartial(TextLine line, string word) => word.Split(':') is [var ratio, var strength]
        ? (line.Number(ratio), line.Number(strength))
        : throw line.Fault($"'{word}' should be ratio:strength");
}
