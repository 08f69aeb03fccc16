namespace nl.Orvek.Vantrel.Composition;

/// <summary>Shows its node only while the pointer is over a control that can be operated.</summary>
public sealed class HoverGlow(Control control) : Component
{
    private const float Rate = 10;

    private CanvasGroup Group => field ??= Node.Attach(new CanvasGroup());

    protected override void OnEnable() => Group.Alpha = 0;

    protected override void OnLateUpdate()
    {
        var isHovered = control is { IsHovered: true, IsInteractable: true };
        Group.Alpha = Maths.MoveTowards(Group.Alpha, isHovered ? 1 : 0, Rate * Time.UnscaledDelta);
    }
}
