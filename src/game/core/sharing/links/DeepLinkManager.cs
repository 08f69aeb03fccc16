/*
 * Passes the answer of the deep-link service to listeners as a signal, and logs an analytics event
 * when the metadata marks a clicked link. OnCreate starts the service, and HandleOpening takes the
 * first answer that has no error. The default SiteLinks answers with empty data.
 */
using System.Text.Json;
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Share;

/// <summary>Starts the deep-link service, and reports once in a run what the link that opened the game carried.</summary>
public sealed class DeepLinkManager : SingletonBehaviour<DeepLinkManager>
{
    private bool _openedOnce;

    public IDeepLinkService Service { get; init; } = new SiteLinks();
    public bool CallbackReceived { get; private set; }
    public Signal<IReadOnlyDictionary<string, string>> DeepLinkCallback { get; } = new();

    public void Initialize(Action? onComplete = null) => Service.Start((content, properties, error) =>
    {
        CallbackReceived = true;
        // An answer with an error leaves _openedOnce unset, so a later Initialize can still report
        // the opening.
        if (error is null && !_openedOnce)
            HandleOpening(content, properties);
        onComplete?.Invoke();
    });

    protected override void OnCreate()
    {
        // The base registers this component or turns it away, so IsInstance means something only
        // after this call.
        base.OnCreate();
        if (IsInstance)
            Initialize();
    }

    private void HandleOpening(LinkedContent content, LinkProperties properties)
    {
        Log.Info($"Deeplink params : {JsonSerializer.Serialize(content)}{JsonSerializer.Serialize(properties)}");
        var hasParameters = properties.ControlParameters.Count > 0;
        if (hasParameters)
            Log.Error("Deep link callback has parameters");
        // Without control parameters the listeners are still called, but with an empty dictionary.
        DeepLinkCallback.Invoke(hasParameters ? content.CustomMetadata : []);

        if (content.CustomMetadata.ContainsKey(LinkedContent.ClickedLink))
        {
            DebugExtended.Log(DebugExtended.TYPE.ERROR, "DEEPLINK_INIT Using deeplink");
            AnalyticsCenter.LogEvent(EventName.AppEvents.APP_OPENED_FROM_DEEPLINK);
        }
        _openedOnce = true;
    }
}
