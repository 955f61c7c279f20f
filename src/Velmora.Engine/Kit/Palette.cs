/*
 * Names the shared opaque colours and the hues of buttons.
 */
namespace Velmora.Engine;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x47211A);
    public static readonly Color Body = Color.Hex(0x7A4430);
    public static readonly Color Gold = Color.Hex(0xFFE766);
    public static readonly Color Go = Color.Hex(0x6CC63A);
    public static readonly Color Caution = Color.Hex(0xFFA52E);
    public static readonly Color Danger = Color.Hex(0xE8403A);
}

/// <summary>The colours that buttons come in.</summary>
public enum Hue
{
    /// <summary>
    /// Ui lower-cases these names into picture ids, such as button-green and button-green-pressed,
    /// so a rename needs matching art.
    /// </summary>
    Green,
    Orange,
    Red,
    Blue,
    Violet,
    Teal,
    Grey,
}
