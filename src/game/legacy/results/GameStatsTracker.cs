namespace nl.Orvek.Vantrel.Session;

/// <summary>The first home of a level's statistics, which <see cref="ScoreManager"/> has since taken over.</summary>
public sealed class GameStatsTracker : Component
{
    public Signal OnGameFinished { get; } = new();

    /// <summary>The statistics of one played level, stored as they are given.</summary>
    public record struct TrackingData(
        int PlanesLanded, int PlanesDeparted, float PlayTime, float TapsPerPlane, int NoiseComplaints, int DelayedPlanes)
    {
        /// <summary>Rounded down to two decimals.</summary>
        public static float GetRoundedNumber(float value) => Session.TrackingData.GetRoundedNumber(value);
    }
}
