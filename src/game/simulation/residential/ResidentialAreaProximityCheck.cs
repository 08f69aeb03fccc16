namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Notes in the log that a plane is nearing the houses.</summary>
public sealed class ResidentialAreaProximityCheck : Component, IOverlapListener
{
    void IOverlapListener.OnOverlapEnter(Collider other)
    {
        if (other.Node.Find<ProximityChecker>() is not null)
            Log.Info("WARNING plane about to fly over houses");
    }
}
