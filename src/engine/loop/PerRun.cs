using System.Runtime.CompilerServices;

namespace nl.Orvek.Engine;

/// <summary>
/// A static value that belongs to the current run: every run starts with a fresh one. Whatever would be a mutable static field
/// is a <c>static readonly PerRun</c> instead.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    public T Value
    {
        get => Slot.Value!;
        set => Slot.Value = value;
    }

    private StrongBox<T> Slot
    {
        get
        {
            var values = Runtime.Current.PerRunValues;
            if (!values.TryGetValue(this, out var slot))
                values[this] = slot = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
            return (StrongBox<T>)slot;
        }
    }
}
