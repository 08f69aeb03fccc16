/*
 * Moves the node to the target or back, either by a direct call or through the two optional
 * signals, which are hooked up on creation. Both ways end in SlideTo.
 */
namespace nl.Orvek.Vantrel.Menus;

/// <summary>Slides its node between two local positions.</summary>
public sealed class ContentSliding(Vector3 targetPosition, Vector3 originalPosition, float animationDuration = 0.5f) : Component
{
    private readonly Vector3 _targetPosition = targetPosition;
    private readonly Vector3 _originalPosition = originalPosition;
    private readonly float _animationDuration = animationDuration;

    public Ease EaseInType { get; init; }
    public Ease EaseOutType { get; init; }
    public Signal? OnActivate { get; init; }
    public Signal? OnDeActivate { get; init; }

    public void ToTarget() => SlideTo(_targetPosition, EaseInType);

    public void ToOrigin() => SlideTo(_originalPosition, EaseOutType);

    protected override void OnCreate()
    {
        // Either signal may be left out; that direction then works only by a direct call.
        if (OnActivate is not null)
            ListenForLife(OnActivate, ToTarget);
        if (OnDeActivate is not null)
            ListenForLife(OnDeActivate, ToOrigin);
    }

    private void SlideTo(Vector3 position, Ease ease)
    {
        // Replaces a slide under way. A turn halfway still takes the full duration, 0.5 seconds by
        // default, over the shorter distance.
        Node.CancelTweens();
        Node.TweenLocalPosition(position, _animationDuration).Eased(ease);
    }
}
