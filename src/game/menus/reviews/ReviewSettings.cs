namespace nl.Orvek.Utils.Quillory;

/// <summary>Where reviews are written, and what a new counter shows to ask for one.</summary>
public sealed record ReviewSettings
{
    public Func<Node>? DefaultCustomReview { get; init; }
    public string AndroidStoreURL { get; init; } = "";
    public string IOSStoreURL { get; init; } = "";

    public string CurrentStoreURL => AndroidStoreURL;
}
