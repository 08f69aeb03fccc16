namespace nl.Orvek.Engine;

public partial class Node
{
    private Component[] _components = [];

    // What drawing, pointing and physics ask of every node in every frame is kept at hand.
    internal Drawable? Drawable { get; private set; }
    internal Canvas? Canvas { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Mask? Mask { get; private set; }
    internal Component[] PhysicsListeners { get; private set; } = [];
    internal ReadOnlySpan<Component> Components => _components;

    /// <summary>The form of <see cref="Attach"/> that collection initialisers use.</summary>
    public void Add(Component component) => Attach(component);

    /// <summary>Adds a component. On an active node its create and enable hooks run inside this call.</summary>
    public T Attach<T>(T component) where T : Component
    {
        if (component is Drawable && Drawable is not null)
            throw new InvalidOperationException($"{this} already draws a {Drawable.GetType().Name}; use a child node.");
        component.AttachTo(this);
        SetComponents([.. _components, component]);
        component.Synchronise();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every match on this node and below it, active or not, parents first.</summary>
    public IEnumerable<T> FindBelow<T>() where T : class => Subtree().SelectMany(node => node._components.OfType<T>());

    internal void Forget(Component component) => SetComponents(Array.FindAll(_components, other => other != component));

    internal void InvalidateLayout()
    {
        foreach (var component in _components)
        {
            if (component is ILayout layout)
                Layouts.Invalidate(layout);
        }
    }

    private void SetComponents(Component[] components)
    {
        _components = components;
        (Drawable, Canvas, Group, Mask) = (Find<Drawable>(), Find<Canvas>(), Find<CanvasGroup>(), Find<Mask>());
        PhysicsListeners = Array.FindAll(components, static component => component is IOverlapListener or IContactListener);
        InvalidateLayout();
        PictureChanges.NoteArrangementHere();
    }
}
