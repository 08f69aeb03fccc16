namespace nl.Orvek.Engine;

/// <summary>What a <see cref="DrawTarget"/> holds besides its frame, counted so that it can be seen not to pile up.</summary>
/// <param name="Rasters">Pictures and plain looks as pixels, cached, kept or being made.</param>
/// <param name="RasterBytes">The pixels of those rasters, margins counted.</param>
/// <param name="KeptLooks">Rasters of plain images kept as they last looked, and spares to paint others over.</param>
public readonly record struct TargetHoldings(int Rasters, long RasterBytes, int KeptLooks);
