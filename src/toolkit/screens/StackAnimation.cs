namespace nl.Orvek.UI.Stack.Enums;

/// <summary>What one entry of a transition animates.</summary>
public enum StackAnimation
{
    /// <summary>Nothing: the entry only waits.</summary>
    None = 0,

    /// <summary>Whatever a subclass of the element defines.</summary>
    Custom = 1,

    /// <summary>In from, and out to, the edge of the canvas that the first vector points at.</summary>
    Slide = 2,

    /// <summary>
    /// The local position. Three flags choose the axes; six reals are x, y and z when shown, and then when hidden.
    /// </summary>
    Translate = 3,

    /// <summary>The local scale, with values as for <see cref="Translate"/>.</summary>
    Scale = 4,

    /// <summary>The local Euler angles, with values as for <see cref="Translate"/>.</summary>
    Rotate = 5,

    /// <summary>The target's canvas group. Two reals are its opacity when shown and when hidden.</summary>
    FadeUi = 6,
}
