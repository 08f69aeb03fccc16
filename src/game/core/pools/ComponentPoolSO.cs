/*
 * Adds scene handling to PoolSO's stack: Park puts a new or returned member's node under the root
 * and switches it off, and Request switches it on. A requested member stays under the root until
 * its user moves it.
 */
namespace nl.Orvek.Vantrel.Core;

/// <summary>A pool of components, whose nodes wait inactive under one root.</summary>
public abstract class ComponentPoolSO<T> : PoolSO<T> where T : Component
{
    private Node? _poolRoot;
    private Node? _parent;

    public Node PoolRoot => _poolRoot = _poolRoot.OrNull() ?? CreateRoot();

    public void SetParent(Node t)
    {
        _parent = t;
        PoolRoot.SetParent(t);
    }

    public override T Request()
    {
        var member = base.Request();
        member.Node.SetActive(true);
        return member;
    }

    public override void Return(T member) => base.Return(Park(member));

    public override void OnDisable()
    {
        base.OnDisable();
        // Uses the field, as the property would create a root just to destroy it.
        _poolRoot?.Destroy();
    }

    protected override T Create() => Park(base.Create());

    private T Park(T member)
    {
        if (member.Node.Parent != PoolRoot)
            PoolRoot.Add(member.Node);
        member.Node.SetActive(false);
        return member;
    }

    private Node CreateRoot()
    {
        var root = new Node(GetType().Name);
        return _parent?.Add(root) ?? Scenes.Add(root);
    }
}
