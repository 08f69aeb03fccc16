/*
 * Paints a raster by walking the target's pixels and working out where each falls in the raster.
 * Draw inverts the transform, cuts the clip down to the rows in reach and picks one of three
 * samplers by how the raster lies. Fill then goes row by row: Narrow finds the columns that the
 * raster touches, the sampler yields a vector of pixels, and these are tinted and laid over the
 * target. Samplers take coordinates that count a margin of one pixel around the raster.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Blends rasters into a target in memory, several pixels at a time. Skia's own way with a picture that is turned, tinted or between
/// pixels takes over ten times as long, which alone would keep a busy level from 60 frames a second without a GPU.
/// </summary>
internal readonly unsafe struct Blitter(nint pixels, int stride)
{
    private interface ISampler
    {
        /// <summary>The raster's pixels from a point on, each a step further. The margin's top left pixel is at (0, 0).</summary>
        PixelLanes At(Vector2 point);
    }

    /// <param name="toTarget">From the raster's pixels to the target's.</param>
    /// <param name="clip">Lies within the target.</param>
    public void Draw(Raster raster, Matrix3x2 toTarget, SKRectI clip, SKColor tint)
    {
        // A transform that flattens the raster to a line or a point has no inverse, and then
        // nothing is drawn.
        if (!Matrix3x2.Invert(toTarget, out var toRaster))
            return;
        // From the middle of a pixel, to coordinates that are whole in the middle of one and count the margin.
        var half = Matrix3x2.CreateTranslation(0.5f, 0.5f);
        // With an identity transform, target pixel 0 goes to 0.5 and then to 1, the first raster
        // pixel after the margin.
        toRaster = half * toRaster * half;

        // Blending between neighbours spreads the raster half a pixel past its edges. Rows at the
        // rim that turn out to miss it are emptied by Narrow.
        var reach = new Rect(0, 0, raster.Width, raster.Height).Inset(-0.5f).Transformed(toTarget);
        clip.Top = (int)MathF.Max(clip.Top, MathF.Floor(reach.Min.Y));
        clip.Bottom = (int)MathF.Min(clip.Bottom, MathF.Ceiling(reach.Max.Y));

        // The translation is left out of this test, as it only decides between the other two:
        // (10.5, 4) takes Shifted and (10, 4) takes Aligned.
        if (!(toTarget with { Translation = default }).IsIdentity)
            Fill(new Turned(raster, new Vector2(toRaster.M11, toRaster.M12)), raster, toRaster, clip, tint);
        else if (toTarget.Translation != Vector2.Round(toTarget.Translation))
            Fill(new Shifted(raster), raster, toRaster, clip, tint);
        else
            Fill(new Aligned(raster), raster, toRaster, clip, tint);
    }

    private static PixelLanes WeightsOf(SKColor tint)
    {
        var (first, third) = MemoryTarget.IsBlueFirst ? (tint.Blue, tint.Red) : (tint.Red, tint.Blue);
        // Opacity is paired with a full channel, so that its weight comes from the tint's alpha
        // alone.
        return new PixelLanes(Pair(first, third), Pair(tint.Green, byte.MaxValue));

        Vector<ushort> Pair(byte low, byte high) => new Vector<uint>(Weight(low) | Weight(high) << 16).As<uint, ushort>();

        // Pixels are premultiplied, so colours are scaled by the tint's alpha too. Channel 255
        // gives 256 at alpha 255, which changes nothing, and 129 at alpha 128.
        uint Weight(byte channel) => (uint)(channel * tint.Alpha * PixelLanes.Whole / (255f * 255) + 0.5f);
    }

    /// <summary>Narrows a row to the columns at which a coordinate that begins at a start and grows by a step is above 0 and below an end.</summary>
    private static void Narrow(ref float left, ref float right, float start, float step, float end)
    {
        // Without a step the coordinate is the same in all columns, so the row is kept whole or
        // emptied; dividing by the step would not work.
        if (step == 0)
        {
            right = start > 0 && start < end ? right : left;
            return;
        }
        // With start -1, step 0.5 and end 5, the bounds are 2 and 12. Column 2 lies exactly on 0
        // and is left out, so the row runs from 3 up to but not including 12. A negative step
        // swaps the two bounds, hence the minimum and maximum below.
        var (enters, leaves) = (-start / step, (end - start) / step);
        left = MathF.Max(left, MathF.Floor(MathF.Min(enters, leaves)) + 1);
        right = MathF.Min(right, MathF.Ceiling(MathF.Max(enters, leaves)));
    }

    /// <summary>
    /// The struct constraint gets each sampler its own compiled copy of this loop, in which At can
    /// be inlined.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill<TSampler>(TSampler sampler, Raster raster, Matrix3x2 toRaster, SKRectI clip, SKColor tint)
        where TSampler : struct, ISampler
    {
        var (weights, step, lanes) = (WeightsOf(tint), new Vector2(toRaster.M11, toRaster.M12), Vector<uint>.Count);
        // Allocated once, outside the loops, because stack memory is only released when the method
        // returns.
        var spare = stackalloc uint[Vector<uint>.Count];
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(0, y), toRaster);
            var (left, right) = ((float)clip.Left, (float)clip.Right);
            Narrow(ref left, ref right, start.X, step.X, raster.Width + 1);
            Narrow(ref left, ref right, start.Y, step.Y, raster.Height + 1);

            // The stride counts pixels, not bytes, since it is added to a pointer to uint.
            var row = (uint*)pixels + (long)y * stride;
            for (int x = (int)left, end = (int)right; x < end; x += lanes)
            {
                var source = sampler.At(start + step * x);
                if (source.IsTransparent)
                    continue;
                // A full vector may be stored only where that many columns are left; a wider store
                // would touch pixels beyond the clip or the raster.
                if (end - x >= lanes)
                {
                    source.Times(weights).Over(Vector.Load(row + x)).Store(row + x);
                    continue;
                }

                // The last few pixels are blended in the spare vector and only they are copied
                // back. Its other lanes hold leftovers that never reach the target.
                var bytes = (uint)(end - x) * sizeof(uint);
                Unsafe.CopyBlock(spare, row + x, bytes);
                source.Times(weights).Over(Vector.Load(spare)).Store(spare);
                Unsafe.CopyBlock(row + x, spare, bytes);
            }
        }
    }

    /// <summary>Pixel on pixel.</summary>
    private readonly struct Aligned(Raster raster) : ISampler
    {
        private readonly uint* _pixels = (uint*)raster.Pixels;
        private readonly int _stride = raster.Stride;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public PixelLanes At(Vector2 point) => PixelLanes.Unpack(Vector.Load(_pixels + Whole(point.Y) * _stride + Whole(point.X)));
    }

    /// <summary>Upright and unscaled, but between pixels.</summary>
    private readonly struct Shifted(Raster raster) : ISampler
    {
        private readonly uint* _pixels = (uint*)raster.Pixels;
        private readonly int _stride = raster.Stride;
        private readonly Vector2 _last = new(raster.Width, raster.Height);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public PixelLanes At(Vector2 point)
        {
            // Stopping at the raster's width and height keeps the neighbour one further on within
            // the margin, even if rounding puts the point slightly outside.
            var corner = Vector2.ClampNative(Vector2.Truncate(point), Vector2.Zero, _last);
            // The step is one whole pixel, so all lanes share these weights. A point at (3.25,
            // 7.5) has its corner at (3, 7) and weights 64 and 128.
            var weight = Vector2.MaxNative(point - corner, Vector2.Zero) * PixelLanes.Whole;
            var top = _pixels + Whole(corner.Y) * _stride + Whole(corner.X);
            return Blend(
                Vector.Load(top), Vector.Load(top + 1), Vector.Load(top + _stride), Vector.Load(top + _stride + 1),
                new Vector<ushort>((ushort)Whole(weight.X)), new Vector<ushort>((ushort)Whole(weight.Y)));
        }
    }

    /// <summary>Turned or scaled, so that every pixel is looked up by itself.</summary>
    private readonly struct Turned(Raster raster, Vector2 step) : ISampler
    {
        private readonly uint* _pixels = (uint*)raster.Pixels;
        private readonly int _stride = raster.Stride;
        private readonly Vector2 _end = new(raster.Width + 1, raster.Height + 1);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public PixelLanes At(Vector2 point)
        {
            // The upper bits of each position are the whole pixel and the lowest 8 the weight of
            // the next: 3.25 becomes 832, which is pixel 3 and weight 64.
            var (x, y) = (In256ths(point.X, step.X, _end.X), In256ths(point.Y, step.Y, _end.Y));
            var (index, fraction) = ((y >>> 8) * (uint)_stride + (x >>> 8), new Vector<uint>(0xff));
            return Blend(
                Gather(_pixels, index), Gather(_pixels + 1, index), Gather(_pixels + _stride, index), Gather(_pixels + _stride + 1, index),
                PixelLanes.Spread(x & fraction), PixelLanes.Spread(y & fraction));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<uint> In256ths(float start, float step, float end)
        {
            var exact = Vector.ConvertToInt32Native((new Vector<float>(start) + Vector<float>.Indices * step) * PixelLanes.Whole);
            // Lanes past the end of a row are computed too, so the clamp must hold them in. For a
            // raster 10 wide the end is 11 and the most is 2815: pixel 10, with its neighbour 11
            // the last of the margin.
            return Vector.Clamp(exact, Vector<int>.Zero, new Vector<int>(Whole(end) * PixelLanes.Whole - 1)).As<int, uint>();
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector<uint> Gather(uint* pixels, Vector<uint> index)
        {
            // The index counts pixels, so the gather scales it by the size of one. The check on
            // the count ensures that a Vector is as wide as the 256 bits used here.
            if (Avx2.IsSupported && Vector<uint>.Count == Vector256<uint>.Count)
                return Avx2.GatherVector256(pixels, index.AsVector256().AsInt32(), sizeof(uint)).AsVector();
            var gathered = Vector<uint>.Zero;
            for (var lane = 0; lane < Vector<uint>.Count; lane++)
                gathered = gathered.WithElement(lane, pixels[index[lane]]);
            return gathered;
        }
    }

    /// <summary>
    /// Cuts off the fraction. Results for values outside the range of int differ between
    /// processors, so callers keep to coordinates within the raster.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Whole(float value) => float.ConvertToIntegerNative<int>(value);

    /// <summary>
    /// Blends across in both rows first, then down between the two results. A weight is the share
    /// of the right or lower pixel: from 0 to 100 at weight 64 gives 25.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static PixelLanes Blend(
        Vector<uint> topLeft, Vector<uint> topRight, Vector<uint> bottomLeft, Vector<uint> bottomRight, Vector<ushort> x, Vector<ushort> y) =>
        PixelLanes.Lerp(
            PixelLanes.Lerp(PixelLanes.Unpack(topLeft), PixelLanes.Unpack(topRight), x),
            PixelLanes.Lerp(PixelLanes.Unpack(bottomLeft), PixelLanes.Unpack(bottomRight), x),
            y);
}
