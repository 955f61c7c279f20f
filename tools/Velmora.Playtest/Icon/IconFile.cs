using SkiaSharp;

namespace Velmora.Playtest;

/// <summary>
/// A Windows icon file: a directory of images, each stored as a PNG file, which every Windows since Vista reads at any
/// size, and which keeps the large one small.
/// </summary>
internal static class IconFile
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    /// <param name="images">Square, with straight alpha, of 256 pixels at most.</param>
    public static byte[] Write(IReadOnlyList<SKBitmap> images)
    {
        byte[][] pngs = [.. images.Select(image => image.Encode(SKEncodedImageFormat.Png, 100).ToArray())];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        int offset = HeaderBytes + EntryBytes * images.Count;
        for (int i = 0; i < images.Count; i++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)images[i].Width);
            writer.Write((byte)images[i].Height);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pngs[i].Length);
            writer.Write(offset);
            offset += pngs[i].Length;
        }

        Array.ForEach(pngs, writer.Write);
        writer.Flush();
        return file.ToArray();
    }
}
