namespace Velmora.Engine;

/// <summary>
/// A drawing under a name. The name is apart from the drawing so that all stages of an ingredient can share one.
/// </summary>
/// <param name="Drawing">Null only for <see cref="Solid"/>.</param>
/// <param name="Name">The drawing's id, unless <see cref="Named"/> gave another.</param>
public sealed record Picture(Drawing? Drawing, string Name)
{
    /// <summary>Plain white, for an image that shows nothing but its colour.</summary>
    public static Picture Solid { get; } = new(null, "solid");

    /// <summary>What the picture covers around its origin at native size.</summary>
    public Rect Box => Drawing?.Box ?? default;

    public Picture Named(string name) => this with { Name = name };
}
