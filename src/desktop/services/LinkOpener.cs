namespace nl.Orvek.Vantrel.Desktop;

/// <summary>Passes web and mail addresses to the system. Any other kind could start a program, and is refused.</summary>
internal sealed class LinkOpener(Func<string, bool> systemOpener) : ILinkOpener
{
    public bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto"
        && systemOpener(uri.AbsoluteUri);
}
