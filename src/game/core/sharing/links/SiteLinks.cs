using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Share;

/// <summary>Deep links without a service behind them: a link is the web page with the custom data as its query.</summary>
public sealed class SiteLinks : IDeepLinkService
{
    /// <summary>No link opens the desktop game, so the answer is always empty.</summary>
    public void Start(Action<LinkedContent, LinkProperties, string?> answer) => NextFrame(() => answer(new(), new(), null));

    public void RegisterView(LinkedContent content) => Log.Info($"Linking to \"{content.Title}\"");

    public void CreateShortLink(LinkedContent content, LinkProperties properties, Action<string, string?> answer)
    {
        var page = properties.ControlParameters.GetValueOrDefault(LinkProperties.DesktopUrl);
        if (Uri.TryCreate(page, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            NextFrame(() => answer(WithQuery(address, content.CustomMetadata), null));
        else
            NextFrame(() => answer("", $"\"{page}\" is not a web address."));
    }

    private static string WithQuery(Uri address, Dictionary<string, string> data)
    {
        var pairs = data
            .Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}")
            .Prepend(address.Query.TrimStart('?'))
            .Where(pair => pair != "");
        return new UriBuilder(address) { Query = string.Join('&', pairs) }.Uri.AbsoluteUri;
    }

    private static void NextFrame(Action answer) => CoroutineManager.Instance.Wait(0, answer);
}
