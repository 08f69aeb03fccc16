/*
 * Wraps one byte array, kept without a copy, so changes to it show in later reads and encodings.
 * Skia fills it in From and reads it in Encode, both through the layout in Info, which must match
 * the byte order that the indexer assumes.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>Pixels in memory, row by row from the top, four bytes each: red, green, blue and opacity.</summary>
public sealed class Bitmap
{
    public const int BytesPerPixel = 4;

    public Bitmap(int width, int height, byte[] pixels)
    {
        // Multiplying as long keeps a huge size from wrapping around to a length that happens to
        // match.
        if (width <= 0 || height <= 0 || pixels.Length != (long)width * height * BytesPerPixel)
            throw new ArgumentException($"{pixels.Length} bytes do not make a picture of {width} by {height} pixels.");
        (Width, Height, Pixels) = (width, height, pixels);
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color this[int x, int yFromTop]
    {
        get
        {
            // In a picture 10 pixels wide, (3, 2) starts at byte (2 * 10 + 3) * 4 = 92.
            var pixel = Pixels.AsSpan((yFromTop * Width + x) * BytesPerPixel);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    public byte[] ToJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    internal static Bitmap From(SKImage image)
    {
        var bitmap = new Bitmap(image.Width, image.Height, new byte[image.Width * image.Height * BytesPerPixel]);
        // Skia writes through a raw address, so the garbage collector must not move the array
        // meanwhile.
        using var pinned = new PinnedGCHandle<byte[]>(bitmap.Pixels);
        image.ReadPixels(bitmap.Info, Marshal.UnsafeAddrOfPinnedArrayElement(bitmap.Pixels, 0));
        return bitmap;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Info, Pixels);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
