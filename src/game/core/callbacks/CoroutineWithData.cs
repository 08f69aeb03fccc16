using System.Collections;

namespace nl.Orvek.Utils.Containers;

/// <summary>
/// Runs a sequence at one step a frame, whatever it yields, and keeps the last <typeparamref name="T"/> among that.
/// </summary>
public sealed class CoroutineWithData<T>
{
    public CoroutineWithData(Component owner, IEnumerator target)
    {
        Target = target;
        Coroutine = owner.StartRoutine(Run());
    }

    public Routine Coroutine { get; }
    public IEnumerator Target { get; }
    public T? Result { get; private set; }

    private IEnumerator<Wait> Run()
    {
        while (Target.MoveNext())
        {
            if (Target.Current is T result)
                Result = result;
            yield return Wait.NextFrame;
        }
    }
}
