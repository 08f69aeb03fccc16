using System.Collections;

namespace nl.Orvek.Engine;

/// <summary>
/// An object of a scene: a place in the tree, a transform, a layout box and components. A new node is inert, so a whole tree can
/// be built and wired in an initialiser; its hooks run when it is added to a scene or to a node that is in one.
/// </summary>
public partial class Node : IMortal, IEnumerable
{
    // Replaced and never changed, so a hook may edit the tree while it is being walked.
    private Node[] _children = [];
    private Scene? _rootOf;
    private bool _dying;

    public Node(string name)
    {
        Name = name;
        Box = new Box(this);
    }

    public string Name { get; set; }
    public Box Box { get; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root._rootOf;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The physics layer of this node's colliders, from 0 to 31.</summary>
    public int Layer { get; set => PictureChanges.Set(ref field, value); }

    /// <summary>This node's own switch; see <see cref="IsActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, like all its ancestors, and in a scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent._children, this);
        set
        {
            if (Parent is null)
                return;
            var others = Array.FindAll(Parent._children, child => child != this);
            var index = Math.Clamp(value, 0, others.Length);
            Parent._children = [.. others[..index], this, .. others[index..]];
            Parent.InvalidateLayout();
            PictureChanges.NoteArrangementHere();
        }
    }

    internal ReadOnlySpan<Node> ChildSpan => _children;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.InvalidateLayout();
        RefreshActivity();
    }

    /// <summary>Makes <paramref name="child"/> the last child, at the same local position.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Moves this node under another, or to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        MoveTo(parent, parent is null ? Scene : null);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }
        RefreshActivity();
    }

    /// <summary>Takes this node out of its scene, so that no unloading destroys it.</summary>
    public void KeepAcrossScenes() => Scenes.Persistent.Add(this);

    /// <summary>Destroys this node with all that is below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Condemn(DestroyNow);

    public void DestroyNow()
    {
        if (_dying)
            return;
        _dying = true;
        RefreshActivity();
        foreach (var component in _components)
            component.DestroyNow();
        foreach (var child in _children)
            child.DestroyNow();
        IsAlive = false;
        MoveTo(null, null);
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    // Only here to allow collection initialisers.
    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    internal void MoveTo(Node? parent, Scene? scene)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot become its own descendant.");
        _rootOf?.RootList.Remove(this);
        Parent?._children = Array.FindAll(Parent._children, child => child != this);
        Parent?.InvalidateLayout();

        (Parent, _rootOf) = (parent, scene);
        scene?.RootList.Add(this);
        parent?._children = [.. parent._children, this];
        PictureChanges.NoteArrangementHere();
        Resized();
    }

    internal void RefreshActivity()
    {
        if (MarkActivity())
            RunActivityHooks();
    }

    /// <summary>
    /// Updates the whole subtree before any hook runs, so that the first hook already finds the last node active.
    /// </summary>
    internal bool MarkActivity()
    {
        var active = ActiveSelf && !_dying && (Parent?.IsActive ?? _rootOf?.IsLoaded == true);
        if (active == IsActive)
            return false;
        IsActive = active;
        PictureChanges.NoteArrangementHere();
        foreach (var child in _children)
            child.MarkActivity();
        return true;
    }

    internal void RunActivityHooks()
    {
        foreach (var component in _components)
            component.Synchronise();
        foreach (var child in _children)
            child.RunActivityHooks();
    }
}
