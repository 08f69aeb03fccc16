using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Share;

/// <summary>What one share says: the "link" members describe the page that is linked to, the "native" ones the message.</summary>
public sealed record ShareData
{
    public ShareData(
        IReadOnlyList<DictionaryStringPair> customData, string nativeTitle, string nativeSubject, string nativeDescription)
    {
        this.customData = customData;
        this.nativeTitle = nativeTitle;
        this.nativeSubject = nativeSubject;
        this.nativeDescription = nativeDescription;
    }

    public ShareData(
        string linkTitle,
        string linkDescription,
        string? linkImageUrl,
        IReadOnlyList<DictionaryStringPair> customData,
        string nativeTitle,
        string nativeSubject,
        string nativeDescription,
        Picture? nativeImageTexture = null)
        : this(customData, nativeTitle, nativeSubject, nativeDescription)
    {
        this.linkTitle = linkTitle;
        this.linkDescription = linkDescription;
        this.linkImageUrl = linkImageUrl;
        this.nativeImageTexture = nativeImageTexture;
    }

    /// <summary>Without one, the share has no link.</summary>
    public string? linkTitle { get; set; }

    public string? linkDescription { get; set; }
    public string? linkImageUrl { get; set; }
    public IReadOnlyList<DictionaryStringPair> customData { get; set; }
    public string nativeTitle { get; set; }
    public string nativeSubject { get; set; }
    public string nativeDescription { get; set; }
    public Picture? nativeImageTexture { get; set; }

    /// <summary>The full path of a picture to attach.</summary>
    public string? nativeImageUrl { get; set; }

    /// <summary>Gives the link and the message the same text.</summary>
    public void Describe(string text) => linkDescription = nativeDescription = text;
}
