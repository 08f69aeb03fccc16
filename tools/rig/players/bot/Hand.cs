using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>The bot's only way into the game: one pointer, no faster than its skill allows. Points are in the world.</summary>
internal sealed class Hand(TestGame game, Skill skill)
{
    private double _nextPressAt;

    private float PixelsPerFrame => skill.PixelsPerSecond * Rig.FrameSeconds;

    public static bool CanGrab(Plane plane) =>
        !GameOver.Active && plane.IsSelectable && Scenes.Camera.View.Contains(plane.Position);

    /// <summary>Moves to the plane and stays on it until the next press is due.</summary>
    /// <returns>False when the plane got away.</returns>
    public bool Reach(Plane plane)
    {
        game.Advance(skill.ReactionSeconds);
        while (CanGrab(plane))
        {
            var target = TestGame.OnScreen(plane.Position);
            var next = Towards(Pointer.Position, target, PixelsPerFrame);
            game.MoveTo(next);
            if (next == target && Time.RealNow >= _nextPressAt)
                return CanGrab(plane);
        }
        return false;
    }

    public void Press()
    {
        _nextPressAt = Time.RealNow + skill.SecondsPerGesture;
        game.Press(Pointer.Position);
    }

    /// <summary>Traces the line and lets go.</summary>
    public void Trace(IEnumerable<Vector2> line)
    {
        var (at, reach) = (Pointer.Position, PixelsPerFrame);
        foreach (var point in line.Select(point => Screen.SafeArea.Clamp(TestGame.OnScreen(point))))
        {
            while (Vector2.Distance(at, point) > reach)
            {
                game.MoveTo(at = Towards(at, point, reach));
                reach = PixelsPerFrame;
            }
            (at, reach) = (point, reach - Vector2.Distance(at, point));
        }
        game.MoveTo(at).Release();
    }

    private static Vector2 Towards(Vector2 from, Vector2 to, float reach) =>
        Vector2.Distance(from, to) <= reach ? to : from + (to - from).Normalized() * reach;
}
