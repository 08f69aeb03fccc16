namespace nl.Orvek.UI.Input;

/// <summary>Fades the canvas group on its node down while the pointer is elsewhere.</summary>
public sealed class DynamicHide : Component, IHoverHandler
{
    private Tween _fade;

    public float HideAnimationDuration { get; init; } = 0.25f;
    public float ShowAnimationDuration { get; init; } = 0.1f;
    public float OpacityHidden { get; init; } = 0.4f;

    /// <summary>A drag that merely passes over does not count.</summary>
    public void OnPointerEnter()
    {
        if (!Enum.GetValues<PointerButton>().Any(Pointer.Buttons.IsDown))
            FadeTo(1, ShowAnimationDuration);
    }

    public void OnPointerExit() => FadeTo(OpacityHidden, HideAnimationDuration);

    private void FadeTo(float opacity, float seconds)
    {
        _fade.Cancel();
        _fade = Node.Get<CanvasGroup>().TweenAlpha(opacity, seconds);
    }
}
