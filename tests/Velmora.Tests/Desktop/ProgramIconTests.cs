/*
 * Compares the committed icon file with a fresh drawing, and checks that the built program carries
 * the same sizes. Both tests read the binary formats by hand: the first walks the icon file's
 * directory, the second the resource table of the program's PE image. All offsets are in bytes and
 * all numbers little-endian.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests;

/// <summary>The icon that the Windows build shows in Explorer, on the taskbar and on shortcuts.</summary>
public sealed class ProgramIconTests
{
    /// <summary>
    /// The number by which Windows knows icon group resources (RT_GROUP_ICON).
    /// </summary>
    private const int GroupIcon = 14;

    private static readonly int[] WindowsSizes = [16, 32, 48, 256];

    [Fact]
    public void TheIconFileIsTheDrawingOfTheWindowsIconAtEachSize()
    {
        byte[] file = File.ReadAllBytes(IconCommand.CommittedFile);
        // The count of images is at byte 4 and the directory starts at byte 6, with 16 bytes an
        // entry. Within an entry, the image's length is at 8 and its offset in the file at 12.
        var images = Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)))
            .Select(i => file.AsSpan(6 + 16 * i, 16).ToArray())
            .Select(entry => SKBitmap.Decode(file.AsSpan(Int(entry, 12), Int(entry, 8))))
            .ToList();
        var drawn = WindowIcon.Draw(new ArtLibrary(Path.Combine(Play.AssetsFolder, "art")), WindowsSizes);

        // Comes before the loop because Zip stops at the shorter list and would pass over a
        // missing image.
        Assert.Equal(WindowsSizes, images.Select(image => image.Width));
        foreach (var (image, drawing) in images.Zip(drawn))
        {
            // Another processor may round the odd edge differently; a changed drawing differs by far more.
            Assert.True(
                LargestDifference(image, drawing) <= 4,
                $"The icon at {image.Width} pixels is no longer its drawing: run \"Velmora.Playtest icon\".");
        }
    }

    [Fact]
    public void TheProgramCarriesTheIconAtEachSize()
    {
        using var program = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Velmora.dll")));
        byte[] group = Resource(program, GroupIcon);

        int count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
        // Entries here take 14 bytes, not 16, as they end in a two-byte resource id instead of a
        // file offset. The width is a single byte, in which 256 is stored as 0.
        Assert.Equal(WindowsSizes, Enumerable.Range(0, count).Select(i => group[6 + 14 * i] is 0 ? 256 : group[6 + 14 * i]));
    }

    private static int Int(byte[] bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));

    private static int LargestDifference(SKBitmap one, SKBitmap other)
    {
        byte[] a = Premultiplied(one), b = Premultiplied(other);
        // Bitmaps of different sizes count as wholly different, since Zip would drop the surplus
        // bytes.
        return a.Length == b.Length ? a.Zip(b, (x, y) => Math.Abs(x - y)).Max() : int.MaxValue;
    }

    /// <summary>
    /// Brings both bitmaps to one byte order, and makes fully transparent pixels equal whatever
    /// colour they carried.
    /// </summary>
    private static byte[] Premultiplied(SKBitmap bitmap)
    {
        using var copy = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(bitmap.PeekPixels().ReadPixels(copy.PeekPixels()));
        return copy.GetPixelSpan().ToArray();
    }

    /// <summary>The first resource of that type, through the three levels of the table: type, name, language.</summary>
    private static byte[] Resource(PEReader program, int type)
    {
        var table = program.PEHeaders.PEHeader!.ResourceTableDirectory;
        byte[] section = [.. program.GetSectionData(table.RelativeVirtualAddress).GetContent()];
        // A directory has a 16-byte header, with the count of named entries at 12 and of numbered
        // ones at 14, then 8 bytes an entry.
        int Entries(int directory) => BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 12))
            + BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 14));
        // The top bit only marks that a directory follows, so it is masked off to leave the offset
        // within the section.
        int Below(int entry) => Int(section, entry + 4) & 0x7FFFFFFF;

        int types = 0;
        int entry = Enumerable.Range(0, Entries(types)).Select(i => types + 16 + 8 * i).FirstOrDefault(at => Int(section, at) == type, -1);
        Assert.True(entry >= 0, $"The program holds no resource of type {type}.");
        // Takes the first name and then its first language; the 16 skips each directory's header.
        int leaf = Below(Below(Below(entry) + 16) + 16);
        // The leaf holds the data's address relative to the image, not to the section, and then
        // its length.
        return [.. program.GetSectionData(Int(section, leaf)).GetContent(0, Int(section, leaf + 4))];
    }
}
