namespace nl.Orvek.Vantrel.Core;

/// <summary>A pool that grows when it is empty and never shrinks. The member returned last is handed out first.</summary>
public abstract class PoolSO<T> : IPool<T>
{
    public abstract IFactory<T>? Factory { get; set; }
    public bool HasBeenPrewarmed { get; private set; }

    protected Stack<T> Available { get; } = new();

    /// <summary>Only the first call makes any.</summary>
    public virtual void Prewarm(int num)
    {
        if (HasBeenPrewarmed)
            return;
        for (var i = 0; i < num; i++)
            Available.Push(Create());
        HasBeenPrewarmed = true;
    }

    public virtual T Request() => Available.TryPop(out var member) ? member : Create();

    public virtual List<T> Request(int num) => [.. Enumerable.Range(0, num).Select(_ => Request())];

    public virtual void Return(T member) => Available.Push(member);

    public virtual void Return(IEnumerable<T> members)
    {
        foreach (var member in members)
            Return(member);
    }

    /// <summary>Called by the pool's owner when it ends.</summary>
    public virtual void OnDisable() => Available.Clear();

    protected virtual T Create() =>
        (Factory ?? throw new InvalidOperationException($"{GetType().Name} has no factory.")).Create();
}
