using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>A system's own way to take a review when the player offers one.</summary>
public abstract class ReviewRequest(OSType oSType) : Component
{
    public OSType type { get; } = oSType;

    /// <returns>True when the system shows a prompt, so that the game's own is not needed.</returns>
    public abstract bool Request();
}
