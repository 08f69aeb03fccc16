namespace nl.Orvek.Engine;

/// <summary>
/// The listeners of a signal, in subscription order. A raise works on a snapshot, skips listeners whose component has been
/// destroyed, and survives a listener that throws.
/// </summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    private readonly PerRun<TListener[]>? _shared;
    private TListener[] _own = [];

    private protected Listeners(bool isStatic) => _shared = isStatic ? new(() => []) : null;

    public bool HasListeners => Array.Exists(All, IsAlive);

    private TListener[] All
    {
        get => _shared?.Value ?? _own;
        set
        {
            if (_shared is null)
                _own = value;
            else
                _shared.Value = value;
        }
    }

    public void AddListener(TListener listener) => All = [.. All.Where(IsAlive), listener];

    /// <summary>Removes every subscription of the same method on the same object.</summary>
    public void RemoveListener(TListener listener) => All = Array.FindAll(All, other => !other.Equals(listener));

    public void RemoveAllListeners() => All = [];

    private protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (var listener in All)
        {
            try
            {
                if (IsAlive(listener))
                    call(listener, arguments);
            }
            catch (Exception exception)
            {
                Log.Caught(exception);
            }
        }
    }

    private static bool IsAlive(TListener listener) => listener.Target is not IMortal { IsAlive: false };
}
