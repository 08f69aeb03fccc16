namespace nl.Orvek.Engine;

/// <summary>
/// Advances all tweens in the order in which they were started, and only then runs the completions of those that finished.
/// A tween that has ended is kept to be used again.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<RunningTween> _tweens = [];
    private readonly List<RunningTween> _finished = [];
    private readonly Stack<RunningTween> _spare = [];
    private int _lastId;

    /// <summary>
    /// The general form. <paramref name="begin"/> runs at the first step, after the delay, where it reads the start value;
    /// what it returns is given the eased progress. Without a duration or a delay the end value is applied at once.
    /// </summary>
    public Tween Start(Node? owner, float seconds, float delay, Func<Action<float>> begin) =>
        Start(owner, seconds, delay, TweenedValue.Custom, begin);

    /// <summary>A tween that belongs to no node, so only its handle or id cancels it.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> apply) =>
        Start(null, seconds, 0, TweenedValue.Float, apply, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0));

    public void Cancel(int id) => Find(id)?.Cancel();

    public bool IsRunning(int id) => Find(id)?.IsRunning == true;

    internal Tween Start(
        Node? owner, float seconds, float delay, TweenedValue value, object target, Vector4 from = default,
        Vector4 to = default, int axis = 0)
    {
        var tween = _spare.Count > 0 ? _spare.Pop() : new RunningTween();
        tween.Start(++_lastId, owner, seconds, delay, value, target, from, to, axis);
        _tweens.Add(tween);
        return new Tween(tween);
    }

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
        SetAsideEnded();
    }

    private RunningTween? Find(int id)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Id == id)
                return tween;
        }
        return null;
    }

    // Keeps the order of the rest.
    private void SetAsideEnded()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsRunning)
            {
                _tweens[kept++] = tween;
                continue;
            }
            tween.Clear();
            _spare.Push(tween);
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
