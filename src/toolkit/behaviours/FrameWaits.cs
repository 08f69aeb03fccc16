/*
 * Yields once for each frame to wait; zero or fewer ends at once.
 */
namespace nl.Orvek.Utils.Functions;

/// <summary>Routines that count frames.</summary>
public static class FrameWaits
{
    public static IEnumerator<Wait> Wait(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            yield return Engine.Wait.NextFrame;
    }
}
