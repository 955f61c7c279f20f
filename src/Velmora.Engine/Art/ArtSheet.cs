using System.Xml;
using System.Xml.Linq;

namespace Velmora.Engine;

/// <summary>One SVG file of the art folder: pictures, and the shapes and gradients that they share.</summary>
public sealed class ArtSheet
{
    private readonly ArtLibrary _library;
    private readonly Dictionary<string, XElement> _elements = [];
    private readonly Dictionary<string, Picture> _pictures = [];

    internal ArtSheet(ArtLibrary library, string name, string path)
    {
        _library = library;
        Name = name;
        foreach (var element in Read(path).Descendants())
        {
            if (element.Attribute("id")?.Value is not { } id)
            {
                continue;
            }

            if (!_elements.TryAdd(id, element))
            {
                throw new ContentException($"The picture file {name}.svg has the id \"{id}\" twice.");
            }

            if (element.Attribute("data-box") is not null)
            {
                _pictures.Add(id, new Picture(new Drawing(this, id, element), id));
            }
        }
    }

    /// <summary>The file's path below the art folder without its ending, as in "cafe/food".</summary>
    public string Name { get; }

    public IReadOnlyCollection<Picture> Pictures => _pictures.Values;

    public Picture this[string id]
    {
        get
        {
            var picture = _pictures.GetValueOrDefault(id) ?? throw new ContentException($"The picture {Name}#{id} is missing.");
            _library.OnRequested(picture.Drawing!);
            return picture;
        }
    }

    /// <summary>The pictures "<paramref name="stem"/>-0" and up: upgrade stages, or the frames of an animation.</summary>
    public Picture[] Series(string stem, int count) => [.. Enumerable.Range(0, count).Select(i => this[$"{stem}-{i}"])];

    internal XElement Element(string id) =>
        _elements.GetValueOrDefault(id) ?? throw new ContentException($"The shape {Name}#{id} is missing.");

    /// <summary>The sheet that a link such as "../common/food.svg" leads to from this one.</summary>
    internal ArtSheet Neighbour(string link)
    {
        string path = new Uri(new Uri($"art://sheets/{Name}"), link).AbsolutePath;
        return _library.Sheet(Path.ChangeExtension(path.TrimStart('/'), null));
    }

    private XDocument Read(string path)
    {
        try
        {
            return XDocument.Load(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException)
        {
            throw new ContentException($"The picture file {Name}.svg cannot be read: {e.Message}", e);
        }
    }
}
