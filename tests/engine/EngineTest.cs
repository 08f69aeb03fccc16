namespace nl.Orvek.Engine.Tests;

/// <summary>A fresh engine without scenes, and a journal to write the order of things in.</summary>
public abstract class EngineTest : IDisposable
{
    protected Rig Rig { get; } = new();

    protected List<string> Journal { get; } = [];

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing) => Rig.Dispose();

    protected Node Spawn(params Component[] components) => Scenes.Add(new Node("Test").With(components));

    protected Node SpawnCanvas(int order = 0) => Scenes.Add(Canvas.OnScreen("Canvas", order));

    /// <summary>
    /// Checks what has been written since the last check, leaving out the hooks of every frame unless they are expected.
    /// </summary>
    protected void AssertJournal(string expected)
    {
        var noise =
            new[] { "fixed", "update", "late", "first" }.Where(hook => !expected.Contains(hook, StringComparison.Ordinal));
        Assert.Equal(expected, string.Join(' ', Journal.Where(entry => !noise.Any(entry.EndsWith))));
        Journal.Clear();
    }
}
