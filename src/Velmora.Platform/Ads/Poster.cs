namespace Velmora.Platform;

/// <summary>
/// A framed picture with a title and a caption. It is laid out at the height of a banner, around its middle,
/// and then scaled, so that one design serves banners, interstitials and films.
/// </summary>
internal sealed class Poster
{
    /// <summary>The height at which dishes stand on the counter of <see cref="AddKitchen"/>.</summary>
    public const float CounterY = -38;

    private const float Height = 490;

    private readonly Node _node;

    public Poster(Node node, Vec2 size)
    {
        _node = node;
        node.Scale = size.Y / Height;
        Width = size.X / node.Scale;
        Scene = node.Add("Scene");
        Scene.Add(new Mask(Rect.Around(default, (Width - 36, Height - 36))));
        Frame = node.AddImage(Art.Sheet("house/posters")["frame"], size: (Width, Height));
    }

    public float Width { get; }

    /// <summary>What lies inside the frame.</summary>
    public Node Scene { get; }

    public Image Frame { get; }

    /// <summary>A restaurant's room and counter, with the chef behind it at the left.</summary>
    /// <returns>The chef.</returns>
    public Image AddKitchen(Restaurant restaurant)
    {
        const float Zoom = 0.56f;
        Vec2 edge = (0, -32);
        Scene.AddImage(restaurant.Room["room"], edge).Node.Scale = Zoom;
        var chef = Scene.AddImage(Ui.Hud["chef"], (122 - Width / 2, edge.Y + 96));
        chef.Node.Scale = 0.78f;
        chef.Node.Animate(Clips.Sway(2.4f, 2));
        Scene.AddImage(restaurant.Room["counter"], edge).Node.Scale = Zoom;
        return chef;
    }

    /// <summary>One of <paramref name="count"/> even places on the counter, to the right of the chef.</summary>
    public Vec2 Place(float index, int count) => (215 - Width / 2 + (index + 0.5f) * Room(count), CounterY);

    /// <summary>The width that each of so many places has.</summary>
    public float Room(int count) => (Width - 245) / count;

    /// <returns>The caption.</returns>
    public Label AddWords(string title, string caption)
    {
        var ribbon = _node.AddImage(Ui.Frames["ribbon"], (0, 197), (640, 124)).Node;
        ribbon.Scale = 0.72f;
        ribbon.AddText(title, (0, 3), 48, 490);
        var card = Scene.AddImage(Art.Sheet("house/posters")["caption"], (0, -166), (Width - 24, 140)).Node;
        return card.AddBody(caption, (0, -4), 28, Width - 110);
    }
}
