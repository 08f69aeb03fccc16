namespace nl.Orvek.Vantrel.Composition;

/// <summary>The tower, and every screen outside a level.</summary>
public sealed partial class MenuScene
{
    public static void Build(Scene scene) => scene.Add(Canvas.OnScreen("Sky"));
}
