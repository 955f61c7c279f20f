using System.Numerics;

namespace Velmora.Engine;

/// <summary>A wordless voice: a buzz through three resonances that move from vowel to vowel.</summary>
internal static class Throat
{
    private static readonly float[] Buzz = [.. Enumerable.Range(1, 30).Select(n => 1 / MathF.Pow(n, 1.1f))];
    private static readonly Vector3 Sharpness = new(5, 9, 12);

    // Where the resonances of a man's mouth lie, in hertz, and how strong each is. 'm' is a hum with the lips closed.
    private static readonly Dictionary<char, (Vector3 Hertz, Vector3 Strength)> Mouths = new()
    {
        ['a'] = (new(740, 1180, 2550), new(1, -0.8f, 0.35f)),
        ['e'] = (new(500, 1850, 2550), new(1, -0.8f, 0.5f)),
        ['i'] = (new(300, 2250, 2950), new(0.7f, -0.7f, 0.5f)),
        ['o'] = (new(500, 860, 2450), new(1, -0.7f, 0.12f)),
        ['u'] = (new(330, 780, 2300), new(0.8f, -0.4f, 0.06f)),
        ['m'] = (new(250, 1100, 2300), new(0.6f, -0.08f, 0.04f)),
    };

    public static bool CanSay(string vowels) => vowels.Length > 0 && vowels.All(Mouths.ContainsKey);

    /// <param name="smallness">Raises the resonances: 1 is a man, about 1.2 a woman.</param>
    public static Oscillator Voice(float smallness) => (note, hertz, output) =>
    {
        Oscillators.Tone(Buzz)(note, hertz, output);
        Span<Filter> resonances = stackalloc Filter[3];
        for (int start = 0; start < output.Length; start += Filter.SweepStep)
        {
            var mouth = MouthAt(note.Vowels, (float)start / Pcm.FramesIn(note.Seconds));
            for (int r = 0; r < resonances.Length; r++)
            {
                resonances[r].Tune(mouth.Hertz[r] * smallness, Sharpness[r]);
            }

            foreach (ref float sample in output[start..Math.Min(start + Filter.SweepStep, output.Length)])
            {
                var bands = new Vector3(resonances[0].Pass(sample).Band, resonances[1].Pass(sample).Band, resonances[2].Pass(sample).Band);
                sample = Vector3.Dot(bands, mouth.Strength);
            }
        }
    };

    private static (Vector3 Hertz, Vector3 Strength) MouthAt(string vowels, float progress)
    {
        var (from, to, blend) = Contour.Between(vowels.Length, progress);
        var (first, second) = (Mouths[vowels[from]], Mouths[vowels[to]]);
        return (Vector3.Lerp(first.Hertz, second.Hertz, blend), Vector3.Lerp(first.Strength, second.Strength, blend));
    }
}
