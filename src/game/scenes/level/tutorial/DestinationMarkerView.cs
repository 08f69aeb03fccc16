/*
 * Builds the marker as one node that holds a glow, a band and a column of arrows. Side and
 * TopBottom both go through Build, and differ only in the picture suffix and the rotation. The
 * same objects that are drawn go to the DestinationMarker too.
 */
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The orange edge that a departing plane must leave by. It is drawn for the left, and turned for the top.</summary>
internal static class DestinationMarkerView
{
    private const float ArrowInset = 84;
    private const float ArrowSpacing = 176;
    private const int ArrowCount = 3;

    public static DestinationMarker Side(ScenarioReader scenarioReader, GameManager gameManager) =>
        Build("side", degrees: 0, scenarioReader, gameManager);

    public static DestinationMarker TopBottom(ScenarioReader scenarioReader, GameManager gameManager) =>
        Build("top", degrees: -90, scenarioReader, gameManager);

    private static DestinationMarker Build(string edge, float degrees, ScenarioReader scenarioReader, GameManager gameManager)
    {
        var glow = new Illustration($"destinations/exit-glow-{edge}");
        var band = new Illustration($"destinations/exit-band-{edge}");
        // Integer division makes -3 / 2 equal -1, so the places are -1, 0 and 1 and the heights
        // -176, 0 and 176, centred on the edge.
        Node[] arrows = [.. Enumerable.Range(-ArrowCount / 2, ArrowCount)
            .Select(place => new Illustration("destinations/exit-arrow").At(ArrowInset, place * ArrowSpacing))];
        return new Node($"Destination marker ({edge})") { glow, band, arrows }
            .Turned(degrees)
            .Attach(new DestinationMarker(scenarioReader, gameManager, arrows, glow, band));
    }
}
