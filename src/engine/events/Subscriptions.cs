namespace nl.Orvek.Engine;

/// <summary>Subscriptions that end together, such as those that a state makes on entry and drops on exit.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> _endings = [];

    public void Add<TListener>(Listeners<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.AddListener(listener);
        _endings.Add(() => signal.RemoveListener(listener));
    }

    public void Clear()
    {
        foreach (var end in _endings)
            end();
        _endings.Clear();
    }
}
