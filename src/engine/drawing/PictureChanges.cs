namespace nl.Orvek.Engine;

/// <summary>
/// Counts the changes to whatever a frame's picture depends on, so that a frame that would look just like the last one need not be
/// drawn. Each thing that is drawn says so when it changes, and what changes by itself, such as particles, whenever it moves.
/// </summary>
/// <remarks>
/// Most changes alter what something looks like, and a frame after one is drawn whole. A move is another matter: where things
/// are, how opaque and in what order, the renderer compares from frame to frame by itself, and it draws again only where that
/// differs.
/// </remarks>
internal sealed class PictureChanges
{
    /// <summary>Of every change.</summary>
    public long Count { get; private set; }

    /// <summary>Of the changes to what things look like, as opposed to where they are.</summary>
    public long LookCount { get; private set; }

    /// <summary>
    /// Of the changes to what is drawn at all and in what order: nodes and components that come, go or change places, and
    /// orders. Moves, fades and other looks leave it alone.
    /// </summary>
    public long ArrangementCount { get; private set; }

    /// <summary>
    /// Drawing puts what glides between fixed steps in between and back again, which changes no later picture.
    /// </summary>
    public bool IsDrawing { get; set; }

    /// <summary>
    /// Whether the last drawing left out a picture that another thread is still preparing, or showed another in its place.
    /// </summary>
    public bool HadStandIns { get; set; }

    /// <summary>Says that the next frame differs from the last, for something that has no property to show it.</summary>
    public void Note()
    {
        if (IsDrawing)
            return;
        Count++;
        LookCount++;
    }

    /// <summary>Says that something may have moved or faded, while looking as it did.</summary>
    public void NoteMove()
    {
        if (!IsDrawing)
            Count++;
    }

    /// <summary>Says that something came, went or changed places in the order of drawing, while looking as it did.</summary>
    public void NoteArrangement()
    {
        if (IsDrawing)
            return;
        Count++;
        ArrangementCount++;
    }

    /// <summary>Says so for the run on this thread, if there is one.</summary>
    public static void NoteHere() => Runtime.CurrentOrNone?.Changes.Note();

    /// <inheritdoc cref="NoteMove"/>
    public static void NoteMoveHere() => Runtime.CurrentOrNone?.Changes.NoteMove();

    /// <inheritdoc cref="NoteArrangement"/>
    public static void NoteArrangementHere() => Runtime.CurrentOrNone?.Changes.NoteArrangement();

    /// <summary>Says that what is being drawn will look different once the pictures of another thread are ready.</summary>
    public static void NoteStandIn() => Runtime.CurrentOrNone?.Changes.HadStandIns = true;

    /// <summary>Sets a field that is drawn, and notes a change when it is one.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        NoteHere();
    }

    /// <summary>Sets a field that decides what is drawn or in what order, and notes a change when it is one.</summary>
    public static void SetArrangement<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        NoteHere();
        NoteArrangementHere();
    }
}
