using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Share;

/// <summary>Shares a text with its pictures, after having a link made for it if it asks for one.</summary>
public static class ShareManager
{
    private const string ThumbnailName = "Image.png";

    /// <summary>
    /// Called once the share is passed on, or once making its link has failed. Where this copy of the game has no site, the
    /// text goes without a link.
    /// </summary>
    public static void Share(ShareData shareData, Action? callback = null, Picture? thumbnail = null)
    {
        if (string.IsNullOrEmpty(shareData.linkTitle) || GameSettings.Current.SiteUrl == "")
        {
            Log.Info("sharing without url");
            BuildSheet(shareData, url: "", thumbnail).Show();
            callback?.Invoke();
            return;
        }

        var content = new LinkedContent(shareData.linkTitle, shareData.linkDescription, shareData.linkImageUrl);
        foreach (var (key, value) in shareData.customData)
            content.CustomMetadata[key] = value;
        var properties = new LinkProperties();
        properties.ControlParameters[LinkProperties.DesktopUrl] = GameSettings.Current.SiteUrl;

        var links = DeepLinkManager.Instance.Service;
        links.RegisterView(content);
        links.CreateShortLink(content, properties, (url, error) =>
        {
            if (error is null)
                CoroutineManager.Instance.WaitForEndOfFrame(() => BuildSheet(shareData, url, thumbnail).Show());
            else
                DebugExtended.Log(DebugExtended.TYPE.ERROR, $"The deep-link service's short-link request failed: {error}");
            callback?.Invoke();
        });
    }

    /// <summary>
    /// Shares with a snapshot of the screen. That goes into a copy of the record, or later shares would attach it too.
    /// </summary>
    public static void ShareRenderTexture(ShareData shareData, Action? callback = null) =>
        ShareScore.Instance?.CreateSnapShot(path =>
            Share(shareData with { nativeImageUrl = path, linkImageUrl = path, nativeImageTexture = null }, callback));

    private static ShareSheet BuildSheet(ShareData shareData, string url, Picture? thumbnail)
    {
        var sheet = new ShareSheet();
        if (thumbnail is not null)
            sheet.AddImage(thumbnail, ThumbnailName);
        ApplyTexts(sheet, shareData, url);
        sheet.AddFile(shareData.nativeImageUrl);
        if (shareData.linkImageUrl != shareData.nativeImageUrl)
            sheet.AddFile(shareData.linkImageUrl);
        return sheet;
    }

    private static void ApplyTexts(ShareSheet nativeShare, ShareData shareData, string url)
    {
        nativeShare.Title = shareData.nativeTitle;
        nativeShare.Subject = shareData.nativeSubject;
        // The link follows one space; without a link the text still ends in that space.
        nativeShare.Text = $"{shareData.nativeDescription} {url}";
    }
}
