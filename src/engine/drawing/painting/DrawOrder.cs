namespace nl.Orvek.Engine;

/// <summary>
/// Sorts what is drawn on its own, from back to front: the world's drawables and canvases by their order, then the screen's
/// canvases by theirs. Equal orders keep the order of the scenes' trees. It is collected again only once the arrangement of the
/// scenes has changed, as moves and changes of look leave it as it is.
/// </summary>
internal sealed class DrawOrder
{
    // Room from the start for a crowded level, whose frames then never grow it.
    private readonly List<Entry> _entries = new(2048);
    private (PictureChanges, long)? _collectedIn;

    /// <summary>How many times the order has been collected anew, for what is made from it to be made again.</summary>
    public long Collections { get; private set; }

    /// <returns>Good until the next call.</returns>
    public List<Entry> Collect()
    {
        var changes = Runtime.Current.Changes;
        if (_collectedIn == (changes, changes.ArrangementCount))
            return _entries;
        _collectedIn = (changes, changes.ArrangementCount);
        Collections++;
        _entries.Clear();
        foreach (var scene in Scenes.All)
        {
            if (!scene.IsVisible)
                continue;
            foreach (var root in scene.RootList)
                Collect(root, outermost: null);
        }
        _entries.Sort();
        return _entries;
    }

    private void Collect(Node node, Canvas? outermost)
    {
        if (!node.IsActive || node.Canvas is { Enabled: false })
            return;
        if (node.Canvas is { } canvas && (outermost is null || canvas.OverridesOrder))
        {
            outermost ??= canvas;
            _entries.Add(new Entry(node, outermost.IsInWorld, canvas.Order, _entries.Count));
        }
        else if (outermost is null && node.Drawable is { Enabled: true } drawable)
        {
            _entries.Add(new Entry(node, IsInWorld: true, drawable.Order, _entries.Count));
        }
        foreach (var child in node.ChildSpan)
            Collect(child, outermost);
    }

    public readonly record struct Entry(Node Node, bool IsInWorld, int Order, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (!IsInWorld, Order, Sequence).CompareTo((!other.IsInWorld, other.Order, other.Sequence));
    }
}
