namespace nl.Orvek.Engine;

/// <summary>A drawable that fills its node's box in a canvas.</summary>
public abstract class Graphic : Drawable
{
    /// <summary>
    /// Whether the pointer stops here, even where this is transparent. A control needs one such graphic on or below it.
    /// </summary>
    public bool BlocksPointer { get; set => UiInput.SetBlocking(ref field, value); }

    /// <summary>A mask elsewhere in the same canvas whose shape is cut out of this graphic while that mask is active.</summary>
    public Mask? OutsideOf { get; set => PictureChanges.Set(ref field, value); }
}
