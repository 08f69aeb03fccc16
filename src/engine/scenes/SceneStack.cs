namespace nl.Orvek.Engine;

/// <summary>
/// The loaded scenes, oldest first, behind the one that holds whatever outlives them. A run starts by loading scene 0.
/// </summary>
public sealed class SceneStack
{
    private const int StartupIndex = 0;
    private const int PersistentIndex = -1;

    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly List<SceneOperation> _operations = [];

    internal SceneStack(IReadOnlyList<SceneDefinition> definitions)
    {
        _definitions = definitions;
        Active = Persistent = new Scene("Persistent", PersistentIndex);
        All.Add(Persistent);
        Persistent.Open();
        if (definitions.Count > 0)
            Load(StartupIndex);
    }

    /// <summary>
    /// Raised with the new active scene while the old one is still whole. The start-up scene leaves unannounced.
    /// </summary>
    public Signal<Scene> ActiveSceneChanged { get; } = new();

    /// <summary>Raised when a scene's create and enable hooks have run.</summary>
    public Signal<Scene> SceneLoaded { get; } = new();

    /// <summary>Raised when all that was in a scene has been destroyed.</summary>
    public Signal<Scene> SceneUnloaded { get; } = new();

    /// <summary>The oldest loaded scene.</summary>
    public Scene Active { get; private set; }

    /// <summary>The main camera: that of the newest scene, from the moment it begins to load.</summary>
    public Camera Camera => All[^1].Camera;

    internal Scene Persistent { get; }
    internal List<Scene> All { get; } = [];

    /// <summary>Puts a node made at run time into the newest scene, which runs its hooks.</summary>
    public T Add<T>(T node) where T : Node => All[^1].Add(node);

    /// <summary>Loads a scene beside the others, or in their place.</summary>
    public SceneOperation Load(int index, bool replace = false) => Queue(() =>
    {
        var definition = _definitions[index];
        while (replace && All.Count > 1)
            Close(All[^1]);
        var scene = new Scene(definition.Name, index);
        All.Add(scene);
        if (Active == Persistent)
            Active = scene;
        definition.Build(scene);
        Layouts.Flush();
        scene.Open();
        SceneLoaded.Invoke(scene);
    });

    public SceneOperation Load(string name, bool replace = false)
    {
        var index = _definitions.Select(definition => definition.Name).ToList().IndexOf(name);
        return index >= 0 ? Load(index, replace) : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
    }

    public SceneOperation Unload(int index) => Queue(() =>
    {
        if (All.Find(scene => scene.Index == index) is { } scene)
            Close(scene);
    });

    public bool IsLoaded(string name) => All.Exists(scene => scene.Name == name && scene.IsLoaded);

    /// <summary>The first match on an active node. It walks every scene: not for use in every frame.</summary>
    public T? Find<T>() where T : class => Search<T>(includeInactive: false).FirstOrDefault();

    /// <summary>Every match, subclasses included, in the order of the scenes and their trees.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class => [.. Search<T>(includeInactive)];

    internal void RunOperations()
    {
        if (_operations.Count == 0)
            return;
        foreach (var operation in _operations.ToArray())
        {
            operation.IsReady = true;
            if (!operation.AllowActivation)
                continue;
            _operations.Remove(operation);
            operation.Run();
            operation.IsDone = true;
        }
    }

    private IEnumerable<T> Search<T>(bool includeInactive) =>
        All.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.FindBelow<Component>())
            .Where(component => includeInactive || component.Node.IsActive)
            .OfType<T>();

    private SceneOperation Queue(Action run)
    {
        _operations.Add(new SceneOperation(run));
        return _operations[^1];
    }

    private void Close(Scene scene)
    {
        All.Remove(scene);
        if (scene == Active)
        {
            Active = All.Count > 1 ? All[1] : Persistent;
            if (scene.Index != StartupIndex)
                ActiveSceneChanged.Invoke(Active);
        }
        scene.Close();
        SceneUnloaded.Invoke(scene);
    }
}
