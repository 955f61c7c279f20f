namespace Velmora.Game;

/// <summary>The props of a world: finds each a free place, and draws them from the back to the front.</summary>
/// <param name="horizon">The height above which nothing stands.</param>
internal sealed class PropField(float horizon)
{
    private const int Attempts = 60;
    private const float TwinDistance = 300;

    // Two sizes only, as every size of a picture is a texture of its own.
    private const float FarFrom = 600;
    private const float FarScale = 0.75f;

    private readonly List<Rect> _taken = [];
    private readonly List<(Picture Picture, Vec2 At, float Scale)> _props = [];
    private int _draws;

    public void KeepClear(Rect area) => _taken.Add(area);

    public void Place(Picture picture, Vec2 at, float scale = 1)
    {
        _props.Add((picture, at, scale));
        KeepClear(Footprint(picture, at, scale));
    }

    /// <summary>Places the prop somewhere along the road piece that begins at <paramref name="left"/>, unless that is full.</summary>
    public void Scatter(Picture picture, float left)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var at = NextPoint() + (left, 0);
            float scale = at.Y > FarFrom ? FarScale : 1;
            if (!_taken.Exists(Footprint(picture, at, scale).Overlaps) && !HasTwinNear(picture, at))
            {
                Place(picture, at, scale);
                return;
            }
        }
    }

    public void AddTo(Node parent)
    {
        foreach (var (picture, at, scale) in _props.OrderByDescending(prop => prop.At.Y))
        {
            parent.AddImage(picture, at).Node.Scale = scale;
        }
    }

    // A little less than the picture, so that neighbours stand close.
    private static Rect Footprint(Picture picture, Vec2 at, float scale) =>
        Rect.Around(at + picture.Box.Centre * scale, picture.Box.Size * (scale * 0.92f));

    private bool HasTwinNear(Picture picture, Vec2 at) =>
        _props.Exists(prop => (prop.At - at).Length < TwinDistance && prop.Picture == picture);

    // Steps by the plastic number's powers spread points evenly without a pattern, and give the same map on every visit.
    private Vec2 NextPoint()
    {
        _draws++;
        var (across, up) = (_draws * 0.7548776662 % 1, _draws * 0.5698402910 % 1);
        return ((int)Math.Round(across * RoadPiece.Width), (int)Math.Round(up * horizon));
    }
}
