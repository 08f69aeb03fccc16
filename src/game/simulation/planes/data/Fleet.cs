/*
 * Loads the three plane sizes from JSON and refuses data that the simulation could not fly. Load
 * reads the file and hands its text to Parse, which checks each size in turn and returns the fleet
 * only if all the rules hold. The first broken rule throws a ContentException.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The three sizes of plane.</summary>
public sealed record Fleet(PlaneDataSO Small, PlaneDataSO Medium, PlaneDataSO Large)
{
    public const string File = "airport/planes.json";

    /// <summary>With less pull than this times its speed squared, a plane circles its points instead of reaching them.</summary>
    private const float LeastPull = 25;

    public static Fleet Load() => Parse(Assets.ReadText(File));

    public static Fleet Parse(string json)
    {
        var fleet = ContentJson.Parse<Fleet>(File, json);
        Check(fleet.Small, PlaneSize.Small);
        Check(fleet.Medium, PlaneSize.Medium);
        Check(fleet.Large, PlaneSize.Large);
        return fleet;
    }

    private static void Check(PlaneDataSO plane, PlaneSize size)
    {
        var stats = plane.Stats;
        // Catches entries that were swapped in the file, such as large data under the small plane.
        Require(plane.PlaneSize == size, "planeSize", $"must be {size}");
        Require(stats.Speed > 0, "stats.speed", "must be above 0");
        Require(stats.MinimumPointsDistance > 0, "stats.minimumPointsDistance", "must be above 0");
        // The needed pull grows with the square of the speed: at speed 2 the weight must exceed 25
        // * 2 * 2 = 100, at speed 4 it must exceed 400.
        Require(stats.SeekForceWeight > LeastPull * stats.Speed * stats.Speed, "stats.seekForceWeight", "too weak for the speed");
        Require(stats.MaxPathAngle is > 0 and < 90, "stats.maxPathAngle", "must lie between 0 and 90");
        Require(plane.Outline.Count > 0 && plane.Outline.All(piece => piece.Count >= 3), "outline", "must be made of polygons");

        // The size is put before the place, so a bad speed is reported as "small.stats.speed".
        void Require(bool holds, string place, string problem)
        {
            if (!holds)
                throw new ContentException(File, $"{size.ToString().ToLowerInvariant()}.{place}", problem);
        }
    }
}
