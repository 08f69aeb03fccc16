namespace nl.Orvek.Vantrel.Util;

/// <summary>A part of the camera's view, from 0 to 1 each way.</summary>
public sealed record ViewPortDimensions(float ViewPortXMin, float ViewPortXMax, float ViewPortYMin, float ViewPortYMax);
