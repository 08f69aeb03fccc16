namespace nl.Orvek.Vantrel.Session;

/// <summary>The area that an arrival's icon stays in, in the viewport.</summary>
public readonly record struct IndicatorDimensions(float viewPortXMin, float viewPortXMax, float viewPortYMin, float viewPortYMax)
{
    public float viewPortPopupWidth => viewPortXMax - viewPortXMin;
    public float viewPortPopupHeight => viewPortYMax - viewPortYMin;

    public Rect Area => new(viewPortXMin, viewPortYMin, viewPortPopupWidth, viewPortPopupHeight);
}
