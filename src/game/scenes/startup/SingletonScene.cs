namespace nl.Orvek.Vantrel.Composition;

/// <summary>The first scene: the splash, and the services that outlive it.</summary>
public static class SingletonScene
{
    public static void Build(Scene scene) => scene.Add(Canvas.OnScreen("Splash"))
        .Add(new Node("Backdrop") { new Image(Assets.Picture("brand/splash")) }.Stretched());
}
