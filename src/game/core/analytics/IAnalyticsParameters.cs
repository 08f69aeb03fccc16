namespace nl.Orvek.Vantrel.Analytics;

/// <summary>Something that describes itself in the parameters of an event.</summary>
public interface IAnalyticsParameters
{
    /// <returns>The same map, with this object's parameters added.</returns>
    IDictionary<string, object> PopulateParameters(IDictionary<string, object> currentParameters);
}
