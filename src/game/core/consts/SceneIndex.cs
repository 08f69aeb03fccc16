namespace nl.Orvek.Vantrel.Consts;

/// <summary>The scenes, by their place in the list that the game starts with.</summary>
public enum SceneIndex
{
    SingletonScene = 0,
    MenuScene = 1,
    GameScene = 2,
}
