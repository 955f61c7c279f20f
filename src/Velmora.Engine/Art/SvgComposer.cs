/*
 * Turns an element of an art sheet into SVG text by a recursive copy. Copy walks the tree,
 * CopyAlone rewrites one element's attributes, and each link found there goes through Include,
 * which puts a copy of its target among the definitions and returns its new local id. The palette
 * in force travels down as an argument, so colours are replaced while copying. Document must come
 * last, since it writes out the definitions gathered by then. Definitions and numbering belong to
 * one composer, so each document, and each part of a split drawing, gets a new one.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velmora.Engine;

/// <summary>
/// Gathers one drawing and all that it links to, in its own sheet or another, into a stand-alone document.
/// An element's <c>data-swap="#OLD=#NEW ..."</c> recolours it with everything it links to: that is how variants are made.
/// </summary>
internal sealed partial class SvgComposer
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    private readonly XElement _definitions = new(Svg + "defs");
    /// <summary>
    /// The palette is part of the key because colours are written into the copy: a shape used in
    /// two palettes needs two definitions. Palettes compare by reference, so two elements with the
    /// same swap text still get a copy each.
    /// </summary>
    private readonly Dictionary<(ArtSheet Sheet, string Id, Swaps? Palette), string> _included = [];

    /// <summary>Attributes under which the children of an element cannot be drawn apart from one another.</summary>
    private static readonly string[] GroupEffects = ["opacity", "filter", "clip-path", "mask", "style"];

    public static string Compose(ArtSheet sheet, string id, Rect box)
    {
        var composer = new SvgComposer();
        return composer.Document(composer.Copy(sheet.Element(id), sheet, palette: null), box);
    }

    /// <summary>Splits the children of the first element that has more than one, if nothing above them binds them together.</summary>
    public static string[] ComposeParts(ArtSheet sheet, string id, Rect box, int most)
    {
        List<XElement> path = [sheet.Element(id)];
        while (path[^1].Elements().ToList() is [{ Name.LocalName: "g" } only])
        {
            path.Add(only);
        }

        // The chunk size is rounded up, so there can be fewer parts than allowed: 7 children with
        // most 3 give chunks of 3, 3 and 1, while 5 children with most 4 give 2, 2 and 1.
        var children = path[^1].Elements().ToList();
        if (most < 2 || children.Count < 2 || path.Exists(element => GroupEffects.Any(effect => element.Attribute(effect) is not null)))
        {
            return [Compose(sheet, id, box)];
        }

        return [.. children.Chunk((children.Count + most - 1) / most).Select(part => ComposePart(sheet, path, part, box))];
    }

    /// <summary>
    /// Rebuilds the chain of enclosing elements around its share of the children, so that
    /// transforms and swaps on the way down still apply. Each copy hangs below the one before, and
    /// top stays the outermost.
    /// </summary>
    private static string ComposePart(ArtSheet sheet, List<XElement> path, XElement[] part, Rect box)
    {
        var composer = new SvgComposer();
        Swaps? palette = null;
        XElement? top = null, parent = null;
        foreach (var element in path)
        {
            var copy = composer.CopyAlone(element, sheet, ref palette);
            parent?.Add(copy);
            (top, parent) = (top ?? copy, copy);
        }

        var inner = palette;
        parent!.Add(part.Select(child => composer.Copy(child, sheet, inner)));
        return composer.Document(top!, box);
    }

    /// <summary>
    /// The box has its y axis up, so the top is negated to return to the file's axis. Subtracting
    /// from 0 avoids the "-0" that negating a zero would print. The view box is formatted
    /// invariantly because some cultures write a decimal comma.
    /// </summary>
    private string Document(XElement drawing, Rect box) =>
        new XElement(
            Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "xlink", XLink),
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XAttribute("viewBox", FormattableString.Invariant($"{box.Left} {0 - box.Top} {box.Width} {box.Height}")),
            _definitions,
            new XElement(Svg + "g", new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"), drawing))
            .ToString(SaveOptions.DisableFormatting);

    /// <summary>
    /// The palette is passed by value here, so a swap found on this element reaches its descendants
    /// but not its siblings. Elements and attributes are carried over, text between them is not.
    /// </summary>
    private XElement Copy(XElement source, ArtSheet sheet, Swaps? palette)
    {
        var copy = CopyAlone(source, sheet, ref palette);
        copy.Add(source.Elements().Select(child => Copy(child, sheet, palette)));
        return copy;
    }

    /// <summary>The element without its children, and the palette that they are drawn in.</summary>
    private XElement CopyAlone(XElement source, ArtSheet sheet, ref Swaps? palette)
    {
        if (source.Attribute("data-swap") is { } swaps)
        {
            palette = new Swaps(swaps.Value, palette);
        }

        var copy = new XElement(Svg + source.Name.LocalName);
        foreach (var attribute in source.Attributes())
        {
            // References are redirected to local ids, as "url(#shade)" becomes "url(#d0)". Other
            // ids are dropped, since linked shapes get theirs in Include.
            string name = attribute.Name.LocalName, value = attribute.Value;
            if (name == "href")
            {
                copy.Add(new XAttribute(XLink + name, Include(value, sheet, palette)));
            }
            else if (value.StartsWith("url(", StringComparison.Ordinal))
            {
                copy.Add(new XAttribute(name, $"url({Include(value[4..^1], sheet, palette)})"));
            }
            else if (name != "id" && !name.StartsWith("data-", StringComparison.Ordinal) && !attribute.IsNamespaceDeclaration)
            {
                copy.Add(new XAttribute(name, palette?.Apply(value) ?? value));
            }
        }

        return copy;
    }

    private string Include(string link, ArtSheet from, Swaps? palette)
    {
        if (link.Split('#') is not [var file, var id])
        {
            throw new ContentException($"The picture file {from.Name}.svg has the broken link \"{link}\".");
        }

        var sheet = file.Length == 0 ? from : from.Neighbour(file);
        if (!_included.TryGetValue((sheet, id, palette), out string? localId))
        {
            // The id is registered before the target is copied, so that a link back to it in the
            // same palette finds it instead of recursing without end. Count is read before the
            // entry is added, so the first is d0.
            _included[(sheet, id, palette)] = localId = $"d{_included.Count}";
            var copy = Copy(sheet.Element(id), sheet, palette);

            // The rasteriser mistakes some chains in which one <use> leads straight to another for a loop, and draws nothing.
            copy = copy.Name.LocalName == "use" ? new XElement(Svg + "g", copy) : copy;
            // Set after the wrapping, so that the id sits on the outermost element.
            copy.SetAttributeValue("id", localId);
            _definitions.Add(copy);
        }

        return "#" + localId;
    }

    [GeneratedRegex(@"(#\w+)=(\S+)")]
    private static partial Regex Swap();

    /// <summary>
    /// One level of recolouring, chained to the one around it. The inner swap goes first: with
    /// "#aaa=#bbb" inside "#bbb=#ccc", "#aaa" ends as "#ccc".
    /// </summary>
    private sealed class Swaps(string swaps, Swaps? outer)
    {
        /// <summary>
        /// Matches a whole attribute value, whatever its case. The first of two swaps for one
        /// colour wins, and a colour without a swap yields an empty group, which leaves the value
        /// as it is.
        /// </summary>
        private readonly ILookup<string, string> _colours =
            Swap().Matches(swaps).ToLookup(m => m.Groups[1].Value, m => m.Groups[2].Value, StringComparer.OrdinalIgnoreCase);

        public string Apply(string value)
        {
            value = _colours[value].FirstOrDefault(value);
            return outer?.Apply(value) ?? value;
        }
    }
}
