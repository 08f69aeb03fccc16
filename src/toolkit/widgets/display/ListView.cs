/*
 * Fills and empties the children of one content node. PopulateView adds to what is there, so call
 * DeleteView first to replace it; PopulateViews throws unless a subclass overrides it.
 */
using nl.Orvek.UI.Display.Data;

namespace nl.Orvek.UI.Display;

/// <summary>Keeps a list of nodes under one parent. Subclasses make their own from other kinds of data.</summary>
public class ListView(Node content) : Component
{
    protected Node tf_Content { get; } = content;

    /// <summary>
    /// Destroys the nodes, including those handed to PopulateView, so a caller must not use them
    /// again.
    /// </summary>
    public virtual void DeleteView()
    {
        foreach (var child in tf_Content.Children)
            child.Destroy();
    }

    public virtual void PopulateView(UIData data, params object[] args)
    {
        if (data is not UIGameObjectData nodes)
            throw new ArgumentException("Parameter data must be of type UIGameObjectData");
        // A node already in a scene keeps its world pose under the new parent.
        foreach (var node in nodes.GameObjects)
            node.SetParent(tf_Content, keepWorldPose: node.Scene is not null);
    }

    public virtual void PopulateViews(UIData[] data, params object[] args) =>
        throw new NotImplementedException("Use PopulateView instead");

    [Obsolete("Use DeleteView.")]
    public void ClearView() => DeleteView();

    [Obsolete("Use PopulateView with a UIGameObjectData.")]
    public void PopulateView(Node[] elements) => PopulateView(new UIGameObjectData(elements));
}
