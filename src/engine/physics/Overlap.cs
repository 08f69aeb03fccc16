namespace nl.Orvek.Engine;

/// <summary>Two colliders that meet, and the way of telling both.</summary>
internal readonly struct Overlap(Collider first, Collider second, Vector2 point)
{
    private readonly int _firstId = first.Id;
    private readonly int _secondId = second.Id;

    public enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    // A long's hash is its halves xor-ed, the same for many pairs of ids. An odd factor mixes them and keeps every key unique.
    public long Key => ((long)Math.Min(_firstId, _secondId) << 32 | (uint)Math.Max(_firstId, _secondId)) * 0x9E3779B1;

    private bool IsContact => !first.IsTrigger && !second.IsTrigger;

    // A listener may take either collider out of play; nothing more is said of the two after that.
    private bool BothRemain => first.IsRunning && second.IsRunning && first.Id == _firstId && second.Id == _secondId;

    public void Report(Stage stage)
    {
        Tell(first, second, stage);
        Tell(second, first, stage);
    }

    private void Tell(Collider own, Collider other, Stage stage)
    {
        foreach (var component in (IsContact ? own.Body?.Node ?? own.Node : own.Node).PhysicsListeners)
        {
            try
            {
                if (component.IsRunning && BothRemain)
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
