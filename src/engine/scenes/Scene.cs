namespace nl.Orvek.Engine;

/// <summary>A set of nodes that are loaded and unloaded together, with the camera that looks at them.</summary>
public sealed class Scene
{
    internal Scene(string name, int index)
    {
        Name = name;
        Index = index;
        Camera = Add(new Node("Camera")).Attach(new Camera());
    }

    public string Name { get; }

    /// <summary>The scene's place in the list that the run was started with.</summary>
    public int Index { get; }

    public Camera Camera { get; }
    public bool IsLoaded { get; private set; }

    /// <summary>While false, the scene runs on but is neither drawn nor pointed at.</summary>
    public bool IsVisible { get; set => PictureChanges.SetArrangement(ref field, value); } = true;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    public T Add<T>(T node) where T : Node
    {
        node.MoveTo(null, this);
        node.RefreshActivity();
        return node;
    }

    internal void Open() => SetLoaded(true);

    /// <summary>Everything is disabled before anything is destroyed, so a disable hook finds its neighbours whole.</summary>
    internal void Close()
    {
        SetLoaded(false);
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }

    private void SetLoaded(bool loaded)
    {
        IsLoaded = loaded;
        var roots = RootList.ToArray();
        foreach (var root in roots)
            root.MarkActivity();
        foreach (var root in roots)
            root.RunActivityHooks();
    }
}
