namespace nl.Orvek.Vantrel.Share;

/// <summary>What a deep link leads to.</summary>
public sealed record LinkedContent(string? Title = null, string? Description = null, string? ImageUrl = null)
{
    /// <summary>The key that marks a launch by a click on a link.</summary>
    public const string ClickedLink = "+clicked_link";

    public Dictionary<string, string> CustomMetadata { get; } = [];
}
