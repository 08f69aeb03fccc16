namespace nl.Orvek.Vantrel.Share;

/// <summary>
/// Makes links to the game, and tells through which one it was opened. Answers come in a later frame, with an error or null.
/// </summary>
public interface IDeepLinkService
{
    void Start(Action<LinkedContent, LinkProperties, string?> answer);

    void RegisterView(LinkedContent content);

    void CreateShortLink(LinkedContent content, LinkProperties properties, Action<string, string?> answer);
}
