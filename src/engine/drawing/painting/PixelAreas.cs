using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// A few upright rectangles of pixels that cover every area added to them. Areas that meet become one, and when there would be
/// too many, the two that grow least by it are joined.
/// </summary>
internal sealed class PixelAreas(int most)
{
    private readonly SKRectI[] _areas = new SKRectI[most + 1];

    public int Count { get; private set; }

    public ReadOnlySpan<SKRectI> All => _areas.AsSpan(0, Count);

    public long Pixels
    {
        get
        {
            var pixels = 0L;
            foreach (var area in All)
                pixels += (long)area.Width * area.Height;
            return pixels;
        }
    }

    /// <summary>The whole pixels that an area of the target touches.</summary>
    public static SKRectI Around(Rect area) => SKRectI.Ceiling(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));

    /// <summary>Whole pixels of the target as an area of it, in the same units and from the top left as they are.</summary>
    public static Rect Of(SKRectI pixels) => new(pixels.Left, pixels.Top, pixels.Width, pixels.Height);

    public void Clear() => Count = 0;

    public void Add(SKRectI area)
    {
        if (area.IsEmpty)
            return;
        for (var i = 0; i < Count; i++)
        {
            if (_areas[i].Contains(area))
                return;
        }
        _areas[Count++] = area;
        while (JoinMeeting() || Count > _areas.Length - 1)
        {
            if (Count > _areas.Length - 1)
                JoinCheapest();
        }
    }

    public bool Covers(SKRectI area)
    {
        foreach (var outer in All)
        {
            if (outer.Contains(area))
                return true;
        }
        return false;
    }

    public bool Meets(Rect area)
    {
        foreach (var outer in All)
        {
            if (area.Min.X < outer.Right && area.Max.X > outer.Left && area.Min.Y < outer.Bottom && area.Max.Y > outer.Top)
                return true;
        }
        return false;
    }

    private static long PixelsOf(SKRectI area) => (long)area.Width * area.Height;

    private bool JoinMeeting()
    {
        for (var i = 0; i < Count; i++)
        {
            for (var j = i + 1; j < Count; j++)
            {
                if (_areas[i].IntersectsWithInclusive(_areas[j]))
                {
                    Join(i, j);
                    return true;
                }
            }
        }
        return false;
    }

    private void JoinCheapest()
    {
        var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
        for (var i = 0; i < Count; i++)
        {
            for (var j = i + 1; j < Count; j++)
            {
                var growth = PixelsOf(SKRectI.Union(_areas[i], _areas[j])) - PixelsOf(_areas[i]) - PixelsOf(_areas[j]);
                if (growth < best)
                    (best, bestI, bestJ) = (growth, i, j);
            }
        }
        Join(bestI, bestJ);
    }

    private void Join(int i, int j)
    {
        _areas[i] = SKRectI.Union(_areas[i], _areas[j]);
        _areas[j] = _areas[--Count];
    }
}
