using System.Buffers.Binary;
using System.CommandLine;
using Cradlewick.Desktop.Windowing;
using SkiaSharp;

namespace Cradlewick.Playtest.Programs;

/// <summary>
/// Draws the window's icon into the files that the players' packages carry: Windows' icon, the Mac's icon set and the Linux
/// desktop's picture. Run again when the heart changes; the files are kept beside the packaging.
/// </summary>
internal static class IconsCommand
{
    public const string Windows = "Cradlewick.ico", Mac = "Cradlewick.icns", Linux = "cradlewick.png";
    private const int LinuxSize = 256;
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // The kind of each entry of the Mac's set names its size.
    private static readonly (string Kind, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write them." };
        var command = new Command("icons", "Draws the game's icon in the files that the players' packages carry.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, Windows), IconFile(WindowsSizes));
        File.WriteAllBytes(Path.Combine(folder, Mac), IconSet());
        File.WriteAllBytes(Path.Combine(folder, Linux), Png(LinuxSize));
        Console.WriteLine($"Wrote {Windows}, {Mac} and {Linux} in {Path.GetFullPath(folder)}.");
        return 0;
    }

    /// <summary>A Windows icon of PNG pictures: a directory of 16 bytes an entry after a header of 6, then the pictures.</summary>
    private static byte[] IconFile(int[] sizes)
    {
        byte[][] pictures = [.. sizes.Select(Png)];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)sizes.Length);
        int offset = 6 + 16 * sizes.Length;
        for (int i = 0; i < sizes.Length; i++)
        {
            // A size of 256 is written as 0.
            writer.Write((byte)(sizes[i] & 0xFF));
            writer.Write((byte)(sizes[i] & 0xFF));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        foreach (var picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>A Mac icon set: its kind and whole length, then each entry's kind, length and PNG, all lengths big-endian.</summary>
    private static byte[] IconSet()
    {
        var entries = MacSizes.Select(entry => (entry.Kind, Picture: Png(entry.Size))).ToList();
        using var file = new MemoryStream();
        WriteHeader(file, "icns", 8 + entries.Sum(entry => 8 + entry.Picture.Length));
        foreach (var (kind, picture) in entries)
        {
            WriteHeader(file, kind, 8 + picture.Length);
            file.Write(picture);
        }

        return file.ToArray();
    }

    private static void WriteHeader(Stream file, string kind, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(kind, header[..4]);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }

    private static byte[] Png(int size)
    {
        using var pixels = WindowIcon.Draw(ContentFolder.Shipped, size) ?? throw new PlaytestException("The heart cannot be read.");
        using var data = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
