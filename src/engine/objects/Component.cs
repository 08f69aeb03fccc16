namespace nl.Orvek.Engine;

/// <summary>
/// A behaviour on a <see cref="Engine.Node"/>. Its hooks begin when the node first becomes active in a scene; its own methods
/// work before that. An exception in a hook is logged and ends only that call.
/// </summary>
public abstract class Component : IMortal
{
    private Node? _node;
    private bool _created;
    private bool _dying;
    private Subscriptions? _whileEnabled;
    private Subscriptions? _forLife;
    private List<Routine>? _routines;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronise();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive { get; private set; } = true;

    internal bool HasStarted { get; private set; }

    /// <summary>Its places in the engine's lists of what is due each frame, one for each recurring hook that it overrides.</summary>
    internal LinkedListNode<Component>[]? DueEntries { get; set; }

    private protected bool IsAttached => _node is not null;

    /// <summary>Runs the routine to its first wait. It outlives disabling, and ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsAlive || !Node.IsActive)
        {
            Log.Warning($"A routine cannot start on {this}, which is inactive.");
            routine.Stop();
            return routine;
        }
        (_routines ??= []).RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Removes this component, and not its node, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Condemn(DestroyNow);

    public void DestroyNow()
    {
        if (_dying)
            return;
        _dying = true;
        Synchronise();
        if (_created)
            Call(Hook.Destroy);
        StopRoutines();
        _forLife?.Clear();
        IsAlive = false;
        _node?.Forget(this);
    }

    public override string ToString() => $"{_node?.Name} ({GetType().Name})";

    /// <summary>Subscribes until this component is next disabled. For use in <see cref="OnEnable"/>.</summary>
    protected void Listen<TListener>(Listeners<TListener> signal, TListener listener) where TListener : Delegate =>
        (_whileEnabled ??= new()).Add(signal, listener);

    /// <summary>Subscribes until this component is destroyed.</summary>
    protected void ListenForLife<TListener>(Listeners<TListener> signal, TListener listener) where TListener : Delegate =>
        (_forLife ??= new()).Add(signal, listener);

    /// <summary>Once, when the node first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame that finds this component running.</summary>
    protected virtual void OnFirstUpdate() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or is closing (true), or is back (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    /// <summary>The player has turned to another window.</summary>
    protected virtual void OnAppFocusLost() { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} cannot also be added to {node.Name}.");
        _node = node;
    }

    /// <summary>
    /// Runs the hooks that the state of the node and of <see cref="Enabled"/> call for. A hook may change either.
    /// </summary>
    internal void Synchronise()
    {
        if (_node is null)
            return;
        if (_node.IsActive && !_created && !_dying)
        {
            _created = true;
            Call(Hook.Create);
        }

        var shouldRun = Enabled && _node.IsActive && !_dying;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            PictureChanges.NoteArrangementHere();
            Runtime.Current.Lifecycle.Add(this);
            Call(Hook.Enable);
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            PictureChanges.NoteArrangementHere();
            Runtime.Current.Lifecycle.Remove(this);
            _whileEnabled?.Clear();
            Call(Hook.Disable);
        }

        if (!_node.IsActive)
            StopRoutines();
    }

    internal void Start()
    {
        if (!IsRunning || HasStarted)
            return;
        HasStarted = true;
        Call(Hook.FirstUpdate);
    }

    /// <summary>Whether this type gives a recurring hook a body of its own.</summary>
    internal bool Overrides(Hook hook)
    {
        Action body = hook switch
        {
            Hook.FixedStep => OnFixedStep,
            Hook.Update => OnUpdate,
            Hook.LateUpdate => OnLateUpdate,
            _ => throw new ArgumentOutOfRangeException(nameof(hook), hook, "Only the hooks of every frame are looked up."),
        };
        return body.Method.DeclaringType != typeof(Component);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstUpdate: OnFirstUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPause or Hook.AppResume: OnAppPause(hook == Hook.AppPause); break;
                case Hook.AppFocusLost: OnAppFocusLost(); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Caught(exception, this);
        }
    }
}
