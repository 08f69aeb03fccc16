namespace nl.Orvek.Vantrel.Share;

/// <summary>How a deep link behaves.</summary>
public sealed record LinkProperties
{
    /// <summary>The key of the web page that opens where the game is not installed.</summary>
    public const string DesktopUrl = "$desktop_url";

    public Dictionary<string, string> ControlParameters { get; } = [];
}
