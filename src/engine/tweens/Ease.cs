namespace nl.Orvek.Engine;

/// <summary>
/// The standard easing curves. After <see cref="Linear"/> they come in threes, on which <see cref="Easing"/> relies.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
}
