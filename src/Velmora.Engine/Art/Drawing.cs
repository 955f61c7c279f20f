using System.Xml.Linq;

namespace Velmora.Engine;

/// <summary>The borders of a frame that keep their size while its middle stretches.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>One vector drawing of an <see cref="ArtSheet"/>: an element with an id and a <c>data-box</c>.</summary>
public sealed class Drawing
{
    private readonly ArtSheet _sheet;
    private readonly string _id;

    internal Drawing(ArtSheet sheet, string id, XElement element)
    {
        _sheet = sheet;
        _id = id;
        Key = $"{sheet.Name}#{id}";

        // The file's y axis points down, the canvas's up.
        float[] box = FourNumbers(element, "data-box");
        Box = new Rect(box[0], -box[1] - box[3], box[2], box[3]);
        if (element.Attribute("data-slice") is not null)
        {
            float[] slice = FourNumbers(element, "data-slice");
            Slice = new Slice(slice[0], slice[1], slice[2], slice[3]);
        }
    }

    /// <summary>The sheet's name and the element's id, as in "cafe/food#pretzel-raw".</summary>
    public string Key { get; }

    /// <summary>What the drawing covers around its own origin; its size is the native size.</summary>
    public Rect Box { get; }

    /// <summary>Set on frames, which stretch in the middle only.</summary>
    public Slice? Slice { get; }

    /// <summary>A stand-alone SVG document of <see cref="Box"/>'s size. Safe to call from any thread.</summary>
    public string ToSvg() => SvgComposer.Compose(_sheet, _id, Box);

    /// <summary>
    /// Like <see cref="ToSvg"/>, but in as many as that many documents, each with only the links it needs. Drawn one over
    /// another in order, they look the same as the whole. A drawing that cannot be split so comes as one.
    /// </summary>
    public string[] ToSvgParts(int most) => SvgComposer.ComposeParts(_sheet, _id, Box, most);

    public override string ToString() => Key;

    private float[] FourNumbers(XElement element, string attribute)
    {
        string[] words = element.Attribute(attribute)!.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float[] numbers = new float[4];
        for (int i = 0; i < numbers.Length; i++)
        {
            if (words.Length != 4 || !float.TryParse(words[i], System.Globalization.CultureInfo.InvariantCulture, out numbers[i]))
            {
                throw new ContentException($"The picture {Key} needs four numbers in its {attribute}.");
            }
        }

        return numbers;
    }
}
