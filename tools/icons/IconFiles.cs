using System.Buffers.Binary;

namespace nl.Orvek.Vantrel.Icons;

/// <summary>The icon files of Windows and macOS, each a list of PNG images of several sizes.</summary>
internal static class IconFiles
{
    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    // The kinds of image that macOS reads as PNG, by their size in pixels; the "@2x" kinds repeat a size for sharp screens.
    private static readonly (string Kind, int Size)[] IcnsKinds =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>A header, a directory entry for each image, then the images; numbers are little-endian.</summary>
    public static byte[] Ico(Func<int, byte[]> png)
    {
        var images = IcoSizes.Select(png).ToArray();
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        var offset = 6 + (16 * images.Length);
        foreach (var (size, image) in IcoSizes.Zip(images))
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        foreach (var image in images)
            writer.Write(image);
        return file.ToArray();
    }

    /// <summary>"icns" and the file's length, then each image as its kind, its length and its PNG; numbers are big-endian.</summary>
    public static byte[] Icns(Func<int, byte[]> png)
    {
        var images = IcnsKinds.Select(kind => (kind.Kind, Png: png(kind.Size))).ToArray();
        var file = new MemoryStream();
        Chunk("icns", 8 + images.Sum(image => 8 + image.Png.Length));
        foreach (var (kind, image) in images)
        {
            Chunk(kind, 8 + image.Length);
            file.Write(image);
        }
        return file.ToArray();

        void Chunk(string kind, int length)
        {
            file.Write(kind.Select(letter => (byte)letter).ToArray());
            Span<byte> number = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(number, length);
            file.Write(number);
        }
    }
}
