namespace nl.Orvek.Vantrel.Composition;

/// <summary>The airport, and everything that makes a level of it.</summary>
public sealed partial class GameScene
{
    public static void Build(Scene scene) => scene.Add(new Node("Ground") { new Backdrop(Assets.Picture("airport/day")) });
}
