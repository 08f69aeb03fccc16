/*
 * Fills the first scene in three steps: the long-lived services, then the splash, then the node
 * whose loaders carry the start on. The second loader gets the splash's canvas group, so the
 * splash must exist before it. AddServices stands apart from Build because LoadingScene needs the
 * same services under a different loading screen. The private helpers build those service nodes
 * that need more wiring than a plain list of components.
 */
using nl.Orvek.Storage;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Analytics.Debugging;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Auth.Google;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Share;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The first scene: the splash, and the services that outlive it.</summary>
public static class SingletonScene
{
    public static void Build(Scene scene)
    {
        AddServices(scene);
        var splash = scene.Add(Splash.Build());
        // Get relies on Splash.Build putting a CanvasGroup on the node that it returns.
        scene.Add(new Node("Start-up") { new StartupLoader(), new StartSceneupLoader(splash.Get<CanvasGroup>()) });
    }

    internal static void AddServices(Scene scene)
    {
        // Address and client credentials are read from the settings once, when the services are
        // added.
        scene.Add(BackendClient(GameSettings.Current));
        scene.Add(AudioManager());
        scene.Add(new Node("Analytics")
        {
            new AnalyticsCenter { EventLogging = true, AnalyticsDebugger = new AnalyticsDebug { Events = false } },
        });

        // The loader is no singleton itself; it outlives this scene by sharing a node with one.
        scene.Add(new Node("Scheduling") { new CoroutineManager(), new SceneLoader() });
        scene.Add(new Node("Deep links") { new DeepLinkManager() });
        scene.Add(new Node("Uploads") { new FileManagerV2(), new OfflineChecker(), new PreferencesUpdater() });
        scene.Add(new Node("Outside sign-in") { new FacebookInit(), new GoogleLogin() });
        scene.Add(Ratings());
        // Both overlays take their order from the splash at 1000: the toast lies at 1001 and the
        // standing notice at 1002. Notices can therefore show while the splash is still up, and
        // the standing one covers the toast.
        scene.Add(Toast.Build());
        scene.Add(StandingNoticeCard.Build());
    }

    private static Node BackendClient(GameSettings settings) => new("Backend")
    {
        new APIManager { APIBaseURL = settings.BackendUrl, ClientID = settings.ClientId, ClientSecret = settings.ClientSecret },
    };

    private static Node Ratings()
    {
        // The requests for both platforms are added whatever the platform is. The node holds them
        // as components and the manager gets the same instances, so a new kind of request belongs
        // in this array.
        ReviewRequest[] requests = [new AndroidReviewRequest(), new AppleReviewRequest()];
        return new Node("Ratings").With(requests).With(new RatingManager(requests));
    }

    /// <summary>
    /// Emitter is passed as a function, so the factory can make a new node with its own sound
    /// source for each emitter that the pool asks for.
    /// </summary>
    private static Node AudioManager() => new("Audio")
    {
        new AudioManagerV2(new SoundEmitterPoolSO(new SoundEmitterFactorySO(Emitter)))
        {
            SFXEventChannel = Sounds.Effects.Channel,
            MusicEventChannel = Sounds.Music.Channel,
            CrowdEventChannel = Sounds.Crowd.Channel,
            AmbientEventChannel = Sounds.Ambient.Channel,

            // The sound files are already mixed against each other.
            MasterVolume = 0,
            AmbientVolume = 0,
        },
    };

    private static SoundEmitter Emitter()
    {
        var node = new Node("Sound emitter");
        // The inner Attach runs first, so the source is already on the node when the emitter
        // receives it.
        return node.Attach(new SoundEmitter(node.Attach(new SoundSource())));
    }
}
