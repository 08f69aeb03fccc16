using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Leaves the asking to the game's own prompt.</summary>
public sealed class AndroidReviewRequest() : ReviewRequest(OSType.Android)
{
    public override bool Request() => false;

    public IEnumerator<Wait> RequestReviewRoutine()
    {
        yield return Wait.NextFrame;
    }
}
