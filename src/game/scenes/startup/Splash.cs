namespace nl.Orvek.Vantrel.Composition;

/// <summary>What covers the screen until the menu is there.</summary>
public static class Splash
{
    /// <summary>In front of every canvas of the menu.</summary>
    public const int Order = 1000;

    public static Node Build()
    {
        var splash = Canvas.OnScreen("Splash", Order).With(new CanvasGroup());
        splash.Add(new Node("Backdrop") { new Image(Assets.Picture("brand/splash")) { BlocksPointer = true } }.Stretched());
        splash.Add(new Illustration("brand/logo").At(0, 100));
        splash.Add(new Illustration("brand/studio").At(0, -130));
        return splash;
    }
}
