using static System.Buffers.Binary.BinaryPrimitives;

namespace nl.Orvek.Storage;

/// <summary>A stored picture: width and height, little-endian, a byte for the pixel format, then the pixels.</summary>
public static class TextureFile
{
    private const int HeightOffset = sizeof(int);
    private const int FormatOffset = HeightOffset + sizeof(int);
    private const int HeaderBytes = FormatOffset + 1;

    /// <summary>Bitmaps have one pixel format, which goes by its size.</summary>
    private const byte Format = Bitmap.BytesPerPixel;

    public static byte[] Encode(Bitmap texture)
    {
        var header = new byte[HeaderBytes];
        WriteInt32LittleEndian(header, texture.Width);
        WriteInt32LittleEndian(header.AsSpan(HeightOffset), texture.Height);
        header[FormatOffset] = Format;
        return [.. header, .. texture.Pixels];
    }

    /// <exception cref="ArgumentException">The bytes are not a picture.</exception>
    public static Bitmap Decode(byte[] bytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bytes.Length, HeaderBytes);
        ArgumentOutOfRangeException.ThrowIfNotEqual(bytes[FormatOffset], Format, "format");
        return new Bitmap(ReadInt32LittleEndian(bytes), ReadInt32LittleEndian(bytes.AsSpan(HeightOffset)), bytes[HeaderBytes..]);
    }
}
