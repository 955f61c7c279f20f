using SDL;

namespace Velmora.Desktop;

/// <summary>Sees each call that draws a frame, so that a measurement can replay the same work without the game.</summary>
internal unsafe interface IGeometryWitness
{
    /// <summary>A frame begins on a cleared window, with no clip.</summary>
    void Cleared();

    void Clipped(in SDL_Rect clip);

    /// <param name="texture">Null for plain colour.</param>
    void Drew(SDL_Texture* texture, ReadOnlySpan<SDL_Vertex> vertices, ReadOnlySpan<int> indices);
}
