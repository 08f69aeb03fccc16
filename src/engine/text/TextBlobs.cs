using System.Runtime.InteropServices;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Skia's text blobs held by their handles. SkiaSharp wraps every blob it builds in a new object, which would make each change of
/// a text allocate; the same calls made directly allocate nothing and draw the same.
/// </summary>
internal static partial class TextBlobs
{
    private const string Library = "libSkiaSharp";

    /// <summary>What the builder holds, as a blob that is the caller's to <see cref="Release"/>; the builder is left empty.</summary>
    public static nint Build(SKTextBlobBuilder builder)
    {
        var blob = sk_textblob_builder_make(builder.Handle);
        GC.KeepAlive(builder);
        return blob;
    }

    public static void Draw(SKCanvas canvas, nint blob, SKPaint paint)
    {
        sk_canvas_draw_text_blob(canvas.Handle, blob, 0, 0, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    public static void Release(nint blob) => sk_textblob_unref(blob);

    [LibraryImport(Library)]
    private static partial nint sk_textblob_builder_make(nint builder);

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_text_blob(nint canvas, nint blob, float x, float y, nint paint);

    [LibraryImport(Library)]
    private static partial void sk_textblob_unref(nint blob);
}
