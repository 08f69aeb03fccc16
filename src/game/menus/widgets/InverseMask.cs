namespace nl.Orvek.Vantrel.Menus;

/// <summary>An image that shows everywhere but inside a mask.</summary>
public sealed class InverseMask : Image
{
    public InverseMask(Mask hole, Picture? picture = null) : base(picture) => OutsideOf = hole;
}
