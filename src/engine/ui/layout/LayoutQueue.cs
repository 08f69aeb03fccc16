namespace nl.Orvek.Engine;

/// <summary>The layouts that are out of date. They are arranged before input and before drawing.</summary>
public sealed class LayoutQueue
{
    /// <summary>Far more than any interface needs: reaching it means that two layouts keep undoing each other.</summary>
    private const int MostArrangements = 200_000;

    private readonly Queue<ILayout> _queue = new();
    private readonly HashSet<ILayout> _queued = [];

    public void Invalidate(ILayout layout)
    {
        if (_queued.Add(layout))
            _queue.Enqueue(layout);
    }

    /// <summary>Arranges them now, for code that is about to measure what it has just changed.</summary>
    public void Flush()
    {
        for (var count = 0; _queue.TryDequeue(out var layout); count++)
        {
            _queued.Remove(layout);
            if (count == MostArrangements)
                Log.Caught(new InvalidOperationException("The layout does not settle."), layout);
            if (count < MostArrangements && layout.IsAlive)
                layout.Arrange();
        }
    }
}
