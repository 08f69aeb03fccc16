namespace nl.Orvek.Engine.Tests;

/// <summary>A fresh engine without scenes, and a journal to write the order of things in.</summary>
public abstract class EngineTest : IDisposable
{
    private Rig? _rig;

    // Made on first use: a run belongs to a thread, and only the test method is sure to run on the test's.
    protected Rig Rig => _rig ??= new Rig();

    protected List<string> Journal { get; } = [];

    public void Dispose()
    {
        _rig?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node Spawn(params Component[] components) => Rig.Runtime.Scenes.Add(new Node("Test").With(components));

    protected Node SpawnCanvas(int order = 0) => Rig.Runtime.Scenes.Add(Canvas.OnScreen("Canvas", order));

    /// <summary>Checks what has been written since the last check, leaving out the hooks of every frame unless they are expected.</summary>
    protected void AssertJournal(string expected)
    {
        var noise = new[] { "fixed", "update", "late", "first" }.Where(hook => !expected.Contains(hook, StringComparison.Ordinal));
        Assert.Equal(expected, string.Join(' ', Journal.Where(entry => !noise.Any(entry.EndsWith))));
        Journal.Clear();
    }
}
