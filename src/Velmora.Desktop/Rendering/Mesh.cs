using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// One axis of a texture laid over a length, all in texels. The borders keep their size and the middle stretches,
/// so a plain picture is one with no borders.
/// </summary>
internal readonly record struct Stretch(float Length, float Texels, float Head = 0, float Tail = 0)
{
    /// <summary>The texture coordinate, from 0 to 1, at a place along the length.</summary>
    public float Sample(float at)
    {
        float texel = at <= Head ? at
            : at >= Length - Tail ? Texels - (Length - at)
            : float.Lerp(Head, Texels - Tail, (at - Head) / (Length - Head - Tail));
        return texel / Texels;
    }

    /// <summary>Writes the places at which the part between two shares of the length must be cut, and returns their count.</summary>
    public int Cut(float from, float to, Span<float> cuts)
    {
        int count = 0;
        cuts[count++] = from * Length;
        foreach (float border in (ReadOnlySpan<float>)[Head, Length - Tail])
        {
            if (border > cuts[count - 1] && border < to * Length)
            {
                cuts[count++] = border;
            }
        }

        cuts[count++] = to * Length;
        return count;
    }
}

/// <summary>The triangles of one picture. A frame's nine parts share their corners and their texture, so they show no seams.</summary>
internal sealed unsafe class Mesh(SDL_Renderer* surface)
{
    private readonly SDL_Vertex[] _vertices = new SDL_Vertex[16];
    private readonly int[] _indices = new int[54];
    private readonly Blending _blending = Blending.Of(surface);
    private int _vertexCount;
    private int _indexCount;
    private Stretch _across;
    private Stretch _down;
    private Matrix3x2 _toPixels;
    private SDL_FColor _tint;

    public IGeometryWitness? Witness { get; set; }

    /// <param name="across">From the left.</param>
    /// <param name="down">From the top.</param>
    /// <param name="toPixels">From those two axes to the window.</param>
    /// <param name="tint">Not premultiplied.</param>
    public void Begin(Stretch across, Stretch down, in Matrix3x2 toPixels, Color tint)
    {
        (_across, _down, _toPixels, _vertexCount, _indexCount) = (across, down, toPixels, 0, 0);
        _tint = _blending.Tint(tint);
    }

    public void Fill(float share, FillKind kind)
    {
        switch (kind)
        {
            case FillKind.Radial when share < 1:
                AddFan(share);
                break;
            case FillKind.FromBottom:
                AddGrid(right: 1, top: 1 - share, bottom: 1);
                break;
            case FillKind.FromTop:
                AddGrid(right: 1, top: 0, bottom: share);
                break;
            default:
                AddGrid(right: share, top: 0, bottom: 1);
                break;
        }
    }

    /// <param name="texture">Null for plain colour.</param>
    public void Draw(SDL_Texture* texture)
    {
        fixed (SDL_Vertex* vertices = _vertices)
        fixed (int* indices = _indices)
        {
            SDL_RenderGeometry(surface, texture, vertices, _vertexCount, indices, _indexCount);
        }

        Witness?.Drew(texture, _vertices.AsSpan(0, _vertexCount), _indices.AsSpan(0, _indexCount));
    }

    private void AddGrid(float right, float top, float bottom)
    {
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4];
        int columns = _across.Cut(0, right, xs), rows = _down.Cut(top, bottom, ys);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = AddVertex(xs[column], ys[row]);
                if (row > 0 && column > 0)
                {
                    AddTriangle(corner - columns - 1, corner - columns, corner);
                    AddTriangle(corner - columns - 1, corner, corner - 1);
                }
            }
        }
    }

    /// <summary>From twelve o'clock, through each corner that the share passes, to where it ends.</summary>
    private void AddFan(float share)
    {
        int centre = AddVertex(_across.Length / 2, _down.Length / 2);
        AddRimVertex(0);
        for (float corner = 1 / 8f, reached = 0; reached < share; corner += 1 / 4f)
        {
            reached = Math.Min(corner, share);
            int rim = AddRimVertex(reached);
            AddTriangle(centre, rim - 1, rim);
        }
    }

    private int AddRimVertex(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        float reach = 0.5f / Math.Max(Math.Abs(sin), Math.Abs(cos));
        return AddVertex((0.5f + sin * reach) * _across.Length, (0.5f - cos * reach) * _down.Length);
    }

    private int AddVertex(float x, float y)
    {
        var pixel = new Vec2(x, y).Transformed(_toPixels);
        _vertices[_vertexCount] = new SDL_Vertex
        {
            position = new SDL_FPoint { x = pixel.X, y = pixel.Y },
            color = _tint,
            tex_coord = new SDL_FPoint { x = _across.Sample(x), y = _down.Sample(y) },
        };
        return _vertexCount++;
    }

    private void AddTriangle(int a, int b, int c)
    {
        _indices[_indexCount++] = a;
        _indices[_indexCount++] = b;
        _indices[_indexCount++] = c;
    }
}
