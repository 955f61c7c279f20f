namespace Velmora.Tests;

/// <summary>A sound folder of plain sines, whose output is easy to foretell.</summary>
internal static class SmallSounds
{
    public static Func<string, string> With(string file = "", string text = "") => name => Path.GetFileNameWithoutExtension(name) switch
    {
        var asked when asked == file => text,
        "instruments" => "instrument sine\n  tone 1 attack=0.01 release=0.01",
        "effects" => "effect low\n  0 sine 110 hold=0.5\neffect high\n  0 sine 170 hold=0.5",

        // One note that rings on past the end of its one second.
        _ => "band tempo=240\n  hum sine legato=1.5\nsection only\n  chords A\n  hum . A2",
    };
}
