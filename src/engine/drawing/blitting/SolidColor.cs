/*
 * Gives the same colour at every column, so only the span from BeginRow bounds the area; rows
 * outside it get an empty span.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>One colour over an area of whole pixels.</summary>
internal readonly struct SolidColor(PixelLanes color, SKRectI area) : IPixelSource
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) BeginRow(int y) => y >= area.Top && y < area.Bottom ? (area.Left, area.Right) : default;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PixelLanes At(int x) => color;
}
