namespace nl.Orvek.Vantrel.Testing;

/// <summary>How quick and how watchful the bot is.</summary>
/// <param name="PixelsPerSecond">The speed of the pointer.</param>
/// <param name="SecondsPerGesture">The least time from one press to the next.</param>
/// <param name="ReactionSeconds">From deciding on a plane to moving the pointer.</param>
/// <param name="ForesightSeconds">How far ahead it sees two planes meet.</param>
public sealed record Skill(float PixelsPerSecond, float SecondsPerGesture, float ReactionSeconds, float ForesightSeconds)
{
    /// <summary>A practised player, giving it full attention.</summary>
    public static Skill Expert { get; } = new(1400, SecondsPerGesture: 1.05f, ReactionSeconds: 0.2f, ForesightSeconds: 15);

    /// <summary>Someone new to the game, who draws slowly and sees trouble late.</summary>
    public static Skill Novice { get; } = new(500, SecondsPerGesture: 3, ReactionSeconds: 0.8f, ForesightSeconds: 3.5f);
}
