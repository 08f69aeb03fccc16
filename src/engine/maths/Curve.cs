namespace nl.Orvek.Engine;

/// <summary>
/// A function drawn with straight lines through keys in rising order of time, and level beyond the first and the last.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("a curve needs at least one key, in rising order of time");
        _keys = keys;
    }

    public IReadOnlyList<(float Time, float Value)> Keys => _keys;

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time <= to.Time)
                return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }
        return _keys[^1].Value;
    }
}
