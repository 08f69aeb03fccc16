/*
 * Photographs three scenes that ordinary play does not reach, each in a block that disposes its
 * game before the next one starts.
 */
namespace nl.Orvek.Vantrel.Playtest;

/// <summary>What no level uses: the loading screen, the path test and the early results panel.</summary>
internal sealed class TestScenesTour : ITour
{
    public void Run(Album album)
    {
        using (var rig = TestGame.BehindLoadingScreen())
            album.Save(rig.Advance(1), "test-scene-loading");

        using (var game = TestGame.InPathTest())
        {
            game.DrawPath(game.Planes[0], new(2, 0), new(3, 1), new(3, 2), new(2, 3), new(-2, 3));
            album.Save(game.Advance(0.5f), "test-scene-path");
        }

        using (var game = TestGame.InLevel(Fixtures.TwoRunways))
        {
            // One plane is sent off and given 15 seconds, so there is play behind the results
            // before they are opened early.
            game.Tap(game.Departure()).Advance(seconds: 15);
            game.OpenEarlyResults();
            // The panel gets 2.1 seconds to appear before Departed is clicked.
            album.Save(game.Advance(2.1f).Click("Departed").Advance(0.5f), "test-scene-early-results");
        }
    }
}
