namespace nl.Orvek.Vantrel.Composition;

/// <summary>Lets a popup be operated only while it rests in its place, and not on its way in or out.</summary>
public sealed class StillOnly : Component
{
    private CanvasGroup Group => field ??= Node.Find<CanvasGroup>() ?? Node.Attach(new CanvasGroup());

    protected override void OnEnable() => Group.Interactable = false;

    protected override void OnLateUpdate() => Group.Interactable = Node.Box.AnchoredPosition.LengthSquared() < 0.01f;
}
