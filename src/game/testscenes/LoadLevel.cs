using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.TestScenes;

/// <summary>A game state that replaces whatever is loaded with the test scene.</summary>
public sealed class LoadLevel : IGameState
{
    public const string SceneName = "PerrinelTestScene";

    private readonly List<SceneOperation> _operations = [];

    public void OnEnter() => _operations.Add(Scenes.Load(SceneName, replace: true));

    public void Tick() { }

    public void OnExit() => _operations.Clear();

    public bool Finished() => _operations.TrueForAll(static operation => operation.IsDone);
}
