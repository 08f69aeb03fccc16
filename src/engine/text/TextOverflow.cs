namespace nl.Orvek.Engine;

/// <summary>What a label does with a text that is larger than its box.</summary>
public enum TextOverflow
{
    Visible,
    Ellipsis,

    /// <summary>Shrinks down to <see cref="Label.SmallestSize"/>, and then ends in an ellipsis.</summary>
    Shrink,
}
