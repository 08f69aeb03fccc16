namespace nl.Orvek.Vantrel.Core;

/// <summary>Has the menu loaded behind the splash.</summary>
public sealed class StartSceneupLoader(CanvasGroup group) : Component
{
    private readonly CanvasGroup _group = group;

    protected override void OnFirstUpdate() => SceneLoader.Instance?.LoadStart(_group);
}
