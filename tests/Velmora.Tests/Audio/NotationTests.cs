/*
 * Renders short scores to samples and measures the pitch heard at a given moment, then feeds in
 * faulty texts and checks that the error names the place. SmallSounds replaces one text of the
 * sound folder in each case and leaves the rest as they are.
 */
namespace Velmora.Tests;

public sealed class NotationTests
{
    // The bars last two seconds each.
    [Theory]
    [InlineData("A4", 0.5, 440)]
    [InlineData("C4 - - F#5", 1.1, 261.6)]
    [InlineData("C4 - - F#5", 1.6, 740)]
    [InlineData("C4 C4,Bb3", 1.6, 233.1)]
    [InlineData("C4 | @hook", 2.5, 329.6)]
    [InlineData("3", 0.5, 329.6)]
    [InlineData("3", 2.5, 349.2)]
    public void AScoreSoundsTheWrittenPitchAtTheWrittenTime(string bars, double time, double hertz)
    {
        // The chords make two bars, so 2.5 seconds lies in the second. There the degree 3 follows
        // the chord: E over C, but F over Dm.
        string score = $"band tempo=120\n  lead sine legato=1\nphrase hook\n  E4\nsection only\n  chords C | Dm\n  lead {bars}";
        var pcm = new SoundBook(SmallSounds.With("tune", score)).Render("tune");

        // Finds where the wave rises through zero within a quarter of a second from the given
        // time.
        int[] rises = [.. Enumerable.Range((int)(time * Pcm.Rate), Pcm.Rate / 4).Where(i => pcm[i, 0] < 0 && pcm[i + 1, 0] >= 0)];

        // The span from first to last rise holds one period fewer than there are rises: 440 Hz
        // gives about 110 rises and so 109 periods.
        Assert.Equal(hertz, (rises.Length - 1.0) * Pcm.Rate / (rises[^1] - rises[0]), tolerance: 0.5);
    }

    [Theory]
    [InlineData("instruments", "instrument sine\n  tone 1 atack=1", "instruments.txt, line 2: 'atack' is not a setting here")]
    [InlineData("effects", "// Soft.\neffect tap\n  0 gong A4", "effects.txt, line 3: there is no instrument 'gong'")]
    [InlineData("effects", "effect tap\n  0 sine H4", "line 2: 'H4' is not a note")]
    [InlineData("tune", "band\n  lead sine\nsection a\n  chords C | F | G\n  lead C4 | D4", "line 5: 2 bars do not fill a section of 3")]
    [InlineData("tune", "", "tune.txt is empty")]
    public void ASlipInAFileIsNamedWithItsPlace(string file, string text, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => new SoundBook(SmallSounds.With(file, text)).Render("tune")).Message);
}
