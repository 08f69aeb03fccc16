namespace nl.Orvek.Engine;

/// <summary>
/// A component that hears what overlaps a collider on its own node, where either is a trigger. A collider that is deactivated or
/// destroyed does not exit; it is just gone.
/// </summary>
public interface IOverlapListener
{
    void OnOverlapEnter(Collider other) { }

    /// <summary>In every fixed step of the overlap, the first included.</summary>
    void OnOverlapStay(Collider other) { }

    void OnOverlapExit(Collider other) { }
}
