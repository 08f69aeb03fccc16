namespace nl.Orvek.Vantrel.Simulation;

/// <summary>How a size of plane flies.</summary>
/// <param name="Speed">In world units a second.</param>
/// <param name="MinimumPointsDistance">The spacing of the points of its path.</param>
/// <param name="SeekForceWeight">The pull towards the point that it follows, in ten-thousandths.</param>
/// <param name="MaxPathAngle">The sharpest turn between two segments of its path, in degrees.</param>
public sealed record DraggableStats(float Speed, float MinimumPointsDistance, float SeekForceWeight, float MaxPathAngle);
