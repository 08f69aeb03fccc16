namespace nl.Orvek.Engine;

/// <summary>
/// Advances all tweens in the order in which they were started, and only then runs the completions of those that finished.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _finished = [];
    private int _lastId;

    /// <summary>
    /// The general form. <paramref name="begin"/> runs at the first step, after the delay, where it reads the start value;
    /// what it returns is given the eased progress. Without a duration or a delay the end value is applied at once.
    /// </summary>
    public Tween Start(Node? owner, float seconds, float delay, Func<Action<float>> begin)
    {
        var tween = new Tween(++_lastId, owner, seconds, delay, begin);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>A tween that belongs to no node, so only its handle or id cancels it.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> apply) =>
        Start(null, seconds, 0, () => t => apply(float.Lerp(from, to, t)));

    public void Cancel(int id) => _tweens.Find(tween => tween.Id == id)?.Cancel();

    public bool IsRunning(int id) => _tweens.Exists(tween => tween.Id == id && tween.IsRunning);

    internal void Cancel(Node owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    internal bool IsRunning(Node owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner && tween.IsRunning)
                return true;
        }
        return false;
    }

    internal void Advance()
    {
        // A tween that is started on the way has its first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].IsRunning && _tweens[i].Advance())
                _finished.Add(_tweens[i]);
        }
        foreach (var tween in _finished)
            tween.Complete();
        _finished.Clear();
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
