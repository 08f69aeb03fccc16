namespace nl.Orvek.Engine;

/// <summary>What the <see cref="Blitter"/> lays over the target, row by row.</summary>
internal interface IPixelSource
{
    /// <returns>The columns, from the first up to the last, outside which <see cref="At"/> must not begin in that row.</returns>
    (int Left, int Right) BeginRow(int y);

    /// <summary>The pixels of the current row from that column on.</summary>
    PixelLanes At(int x);
}
