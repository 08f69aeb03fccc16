using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Leaves the asking to the game's own prompt.</summary>
public sealed class AppleReviewRequest() : ReviewRequest(OSType.iOS)
{
    public override bool Request() => false;
}
