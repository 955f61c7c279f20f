/*
 * Exports the game's clips for listening and prints a line of levels for each. Run takes the clips
 * from MeasuredClip, which has rendered them all before the first file is written, and WriteWav
 * puts a 44-byte header before the samples.
 */
using System.Runtime.InteropServices;

namespace Velmora.Playtest;

/// <summary>Writes every clip as a WAV file, and prints its levels.</summary>
internal static class SoundsCommand
{
    public static int Run(Arguments arguments)
    {
        string folder = arguments.Word(0) ?? throw new UsageException("Name a folder for the sounds.");
        Directory.CreateDirectory(folder);
        foreach (var clip in MeasuredClip.All())
        {
            WriteWav(clip.Pcm, Path.Combine(folder, clip.Name + ".wav"));
            Console.WriteLine(clip);
        }

        return 0;
    }

    private static void WriteWav(Pcm pcm, string path)
    {
        // The size field counts what follows it: 4 bytes for WAVE, 8 + 16 for the format chunk and
        // 8 for the head of the data chunk make 36.
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        var data = MemoryMarshal.AsBytes(pcm.Samples.AsSpan());
        int frameBytes = pcm.Channels * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        // The u8 literals go out as bare bytes, whereas a string would get a length prefix and
        // spoil the header.
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)pcm.Channels);
        file.Write(Pcm.Rate);
        file.Write(Pcm.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
