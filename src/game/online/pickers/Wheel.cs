namespace nl.Orvek.Vantrel.Online;

/// <summary>The entries of a paged view, of which the one in the middle is current and highlighted.</summary>
public sealed class Wheel<TEntry> where TEntry : WheelEntry
{
    private readonly PagedView _snap;
    private readonly Func<TEntry> _template;
    private readonly List<TEntry> _entries = [];
    private TEntry? _current;

    public Wheel(PagedView snap, Func<TEntry> template)
    {
        (_snap, _template) = (snap, template);
        snap.PageChanged.AddListener(HandlePageChanged);
    }

    /// <summary>Gives the page of an entry that has become the current one, unless by <see cref="StartOn"/>.</summary>
    public Signal<int> Turned { get; } = new();

    /// <summary>In the order of the pages: from the bottom of the wheel to its top.</summary>
    public IReadOnlyList<TEntry> Entries => _entries;

    public TEntry Current => _current ?? _entries[0];

    public int CurrentPage => _snap.CurrentPage;

    public TEntry AddAtTop()
    {
        var entry = _template();
        _snap.AddPage(entry.Node);
        _entries.Add(entry);
        return entry;
    }

    public void PutAtBottom(TEntry entry)
    {
        _snap.AddPage(entry.Node);
        entry.Node.SiblingIndex = 0;
        _entries.Insert(0, entry);
        _snap.LayOutPages();
    }

    public TEntry TakeFromBottom()
    {
        var entry = _entries[0];
        _entries.RemoveAt(0);
        _snap.RemovePage(0);
        return entry;
    }

    /// <summary>Puts that entry in the middle at once, without a highlight.</summary>
    public void StartOn(TEntry entry)
    {
        _current?.SetInactive();
        _current = entry;
        JumpTo(_entries.IndexOf(entry));
    }

    public void JumpTo(int page) => _snap.GoTo(page, instant: true);

    public void HandlePageChanged(int index)
    {
        if (_entries[index] == _current)
            return;
        _current?.SetInactive();
        _current = _entries[index];
        _current.SetActive();
        Turned.Invoke(index);
    }
}
