namespace nl.Orvek.Engine;

/// <summary>Two colliders that meet, and the way of telling both.</summary>
internal readonly struct Overlap(Collider first, Collider second, Vector2 point)
{
    public enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    public long Key { get; } = KeyOf(first, second);

    private bool IsContact => !first.IsTrigger && !second.IsTrigger;

    // A listener may take either collider out of play; nothing more is said of the two after that.
    private bool BothRemain => first.IsRunning && second.IsRunning && Key == KeyOf(first, second);

    public void Report(Stage stage)
    {
        Tell(first, second, stage);
        Tell(second, first, stage);
    }

    private static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    private void Tell(Collider own, Collider other, Stage stage)
    {
        foreach (var component in (IsContact ? own.Body?.Node ?? own.Node : own.Node).Components)
        {
            try
            {
                if (component is not Collider && component.IsRunning && BothRemain)
                    Tell(component, other, stage);
            }
            catch (Exception exception)
            {
                Log.Caught(exception, component);
            }
        }
    }

    private void Tell(Component component, Collider other, Stage stage)
    {
        switch (IsContact, stage)
        {
            case (true, Stage.Stay): (component as IContactListener)?.OnContact(other, point); break;
            case (false, Stage.Enter): (component as IOverlapListener)?.OnOverlapEnter(other); break;
            case (false, Stage.Stay): (component as IOverlapListener)?.OnOverlapStay(other); break;
            case (false, Stage.Exit): (component as IOverlapListener)?.OnOverlapExit(other); break;
        }
    }
}
