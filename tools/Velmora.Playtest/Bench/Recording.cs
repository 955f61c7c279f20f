using System.Runtime.InteropServices;
using SDL;
using Velmora.Desktop;
using static SDL.SDL3;

namespace Velmora.Playtest;

/// <summary>
/// One step of a recorded frame: a clip, or triangles with a texture by its number (-1 for plain colour) and its blending.
/// </summary>
internal sealed record DrawStep(int Texture, SDL_BlendMode Blend, SDL_Rect Clip, SDL_Vertex[] Vertices, int[] Indices)
{
    public bool IsClip => Vertices.Length == 0;
}

/// <summary>
/// Frames as the game drew them: each call with its triangles, and each texture's size but not its pixels, so that the
/// bare loop can replay the same work from plain textures. It keeps only the frames that it is told to keep.
/// </summary>
internal sealed unsafe class Recording : IGeometryWitness
{
    private readonly Dictionary<(nint Texture, int Width, int Height), int> _numbers = [];
    private List<DrawStep> _frame = [];

    public List<(int Width, int Height)> Textures { get; } = [];

    public List<DrawStep[]> Frames { get; } = [];

    public int QuadsIn(int frame) => Frames[frame].Count(step => !step.IsClip);

    public void Cleared() => _frame = [];

    public void Clipped(in SDL_Rect clip) => _frame.Add(new DrawStep(-1, default, clip, [], []));

    public void Drew(SDL_Texture* texture, ReadOnlySpan<SDL_Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // Plain colour takes the renderer's own blending, which the bare loop sets as the game does.
        SDL_BlendMode blend = default;
        if (texture is not null)
        {
            SDL_GetTextureBlendMode(texture, &blend);
        }

        _frame.Add(new DrawStep(NumberOf(texture), blend, default, vertices.ToArray(), indices.ToArray()));
    }

    /// <summary>Keeps the frame that was drawn last.</summary>
    public void Keep() => Frames.Add([.. _frame]);

    public void Save(string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(Textures.Count);
        foreach (var (width, height) in Textures)
        {
            writer.Write(width);
            writer.Write(height);
        }

        writer.Write(Frames.Count);
        foreach (var frame in Frames)
        {
            writer.Write(frame.Length);
            foreach (var step in frame)
            {
                writer.Write(step.Texture);
                writer.Write((int)step.Blend);
                var clip = step.Clip;
                writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<SDL_Rect>(ref clip)));
                writer.Write(step.Vertices.Length);
                writer.Write(MemoryMarshal.AsBytes(step.Vertices.AsSpan()));
                writer.Write(step.Indices.Length);
                writer.Write(MemoryMarshal.AsBytes(step.Indices.AsSpan()));
            }
        }
    }

    public static Recording Load(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var recording = new Recording();
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            recording.Textures.Add((reader.ReadInt32(), reader.ReadInt32()));
        }

        for (int frames = reader.ReadInt32(); frames > 0; frames--)
        {
            var frame = new DrawStep[reader.ReadInt32()];
            foreach (ref var step in frame.AsSpan())
            {
                var (texture, blend, clip) = (reader.ReadInt32(), (SDL_BlendMode)reader.ReadInt32(), Read<SDL_Rect>(reader, 1)[0]);
                step = new DrawStep(texture, blend, clip, Read<SDL_Vertex>(reader, reader.ReadInt32()), Read<int>(reader, reader.ReadInt32()));
            }

            recording.Frames.Add(frame);
        }

        return recording;
    }

    private static T[] Read<T>(BinaryReader reader, int count)
        where T : unmanaged
    {
        var items = new T[count];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    // A texture's address may come back for another once the first has been freed, so its size is part of its name.
    private int NumberOf(SDL_Texture* texture)
    {
        if (texture is null)
        {
            return -1;
        }

        float width, height;
        SDL_GetTextureSize(texture, &width, &height);
        var key = ((nint)texture, (int)width, (int)height);
        if (!_numbers.TryGetValue(key, out int number))
        {
            _numbers[key] = number = Textures.Count;
            Textures.Add((key.Item2, key.Item3));
        }

        return number;
    }
}
