namespace nl.Orvek.Engine;

/// <summary>What a <see cref="RunningTween"/> reads at its first step and writes at every step, so that the usual tweens need no closures.</summary>
internal enum TweenedValue
{
    /// <summary>What a function given by the caller reads and returns.</summary>
    Custom,

    /// <summary>A float from a given start, handed to an <see cref="Action{T}"/>.</summary>
    Float,

    /// <summary>A colour from a given start, handed to an <see cref="Action{T}"/>.</summary>
    Color,

    Position,
    LocalPosition,
    AnchoredPosition,
    LocalScale,
    LocalAngle,

    /// <summary>One axis of the position, the others as they are at each step.</summary>
    PositionAxis,

    LocalPositionAxis,
    OffsetAxis,

    /// <summary>The opacity of an <see cref="IFadeable"/>.</summary>
    Alpha,

    /// <summary>The colour of a <see cref="Drawable"/>.</summary>
    DrawableColor,
}
