namespace nl.Orvek.Vantrel.Composition;

/// <summary>A group that fades with another somewhere else in the scene, or against it.</summary>
public sealed class FollowingFade(CanvasGroup leader, bool isInverse = false, Ease ease = Ease.Linear) : Component
{
    private CanvasGroup Group => field ??= Node.Find<CanvasGroup>() ?? Node.Attach(new CanvasGroup());

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => Group.Alpha = isInverse ? 1 - ease.At(leader.Alpha) : ease.At(leader.Alpha);
}
