/*
 * Makes the nodes of the profile's singletons under a root that outlives the scenes, and keeps the
 * profile, the roots and the boot flag in one State. Bootstrap comes first: it stores the profile,
 * hooks the scene signals and makes the entries that are due. Later, scene loads and unloads make
 * and end the entries bound to a scene, while SingletonBehaviour comes to
 * InstantiateLazyFromProfile for an instance it cannot find.
 */
namespace Orvek.Singletons;

/// <summary>
/// Makes the singletons of a profile from their templates: at start-up, with their scene, or when first asked for.
/// </summary>
public static class SingletonBootstrapService
{
    private static readonly PerRun<State> Run = new(() => new());

    public static string FirstSceneLoaded => Run.Value.FirstScene;

    internal static Node LazyRoot => Run.Value.LazyRoot ??= NewRoot("LazySingletons");

    private static SingletonProfileSO Profile => Run.Value.Profile;
    private static Node Root => Run.Value.Root ??= NewRoot("Singletons");

    /// <summary>Runs once, before the scene named <paramref name="firstScene"/> is loaded.</summary>
    public static void Bootstrap(SingletonProfileSO profile, string firstScene)
    {
        var run = Run.Value;
        (run.Profile, run.FirstScene, run.IsBooting) = (profile, firstScene, true);
        Scenes.SceneLoaded.AddListener(OnSceneLoaded);
        Scenes.SceneUnloaded.AddListener(OnSceneUnloaded);
        // IsBootstrappable reads FirstScene, so that is set before this loop. The filter runs as
        // each entry is reached, so one that an earlier singleton has already asked for exists by
        // then and is skipped.
        foreach (var info in profile.Where(info => info.IsBootstrappable))
            CreateSingleton(info);
        run.IsBooting = false;
    }

    /// <summary>
    /// The entry gets its node before the root does, so it already counts as existing during Add.
    /// </summary>
    public static Node CreateSingleton(SingletonBootInfo info) => Root.Add(info.SceneObject = info.Prefab());

    public static bool IsEnabledForBootstrap<T>() => Profile.Contains(typeof(T));

    public static bool CheckSingletonExistence<T>() => Profile.GetBootInfo(typeof(T)) is { Exists: true };

    /// <summary>
    /// The first arm that matches wins. A DEFAULT entry without a scene gets past the fourth arm
    /// only during Bootstrap, when one singleton may ask for another; after that the same request
    /// throws.
    /// </summary>
    public static T InstantiateLazyFromProfile<T>() where T : Component => Profile.GetBootInfo(typeof(T)) switch
    {
        // An empty profile has no entry either, so this arm must stand before the one for null to
        // report the profile itself.
        _ when Profile.Count == 0 => throw CannotBoot<T>(SingletonError.INVALID_PROFILE_ON_LAZY_INSTANTIATION),
        null or { BootMode: BootModeType.DISABLED } => throw CannotBoot<T>(SingletonError.SINGLETON_BOOT_INFO_NOT_FOUND),
        { Exists: true } => throw CannotBoot<T>(SingletonError.SINGLETON_PRE_EXISTED_LAZY_INSTANTATION),
        { HasVariableTimeOfCreation: false } when !Run.Value.IsBooting =>
            throw CannotBoot<T>(SingletonError.SINGLETON_NOT_BOOTSTRAPPED),
        { BootScenePath: "" } info => CreateSingletonLazy<T>(info),
        var info => CreateSingletonForScene<T>(info),
    };

    public static T CreateSingletonLazy<T>(SingletonBootInfo info) where T : Component => CreateSingleton(info).Get<T>();

    public static T CreateSingletonForScene<T>(SingletonBootInfo info) where T : Component => Scenes.IsLoaded(info.BootScenePath)
        ? CreateSingletonLazy<T>(info)
        : throw new SingletonCreationException(
            SingletonErrors.Get(SingletonError.NOT_LOADED_BOOTSTRAP_SCENE, typeof(T).Name, info.BootScenePath));

    /// <summary>Subscribes to the end of a singleton, if it has been made.</summary>
    public static void OnBeforeDestroy<T>(Action action) where T : class, IBootedSingleton =>
        Profile.GetBootInfo(typeof(T))?.SceneObject?.Find<T>()?.OnBeforeDestroy.AddListener(action);

    private static void OnSceneLoaded(Scene scene)
    {
        // IsWanted leaves out entries that Bootstrap already made for the first scene.
        foreach (var info in Profile.Where(info => info.BootScenePath == scene.Name && info.IsWanted))
            CreateSingleton(info);
    }

    private static void OnSceneUnloaded(Scene scene)
    {
        foreach (var info in Profile.Where(info => info.BootScenePath == scene.Name))
        {
            // The node hangs under the lasting root, so it does not go with the scene and is ended
            // here. Reset then lets the next load make it again.
            info.SceneObject?.DestroyNow();
            info.Reset();
        }
    }

    private static SingletonBootException CannotBoot<T>(SingletonError error) => new(SingletonErrors.Get(error, typeof(T).Name));

    private static Node NewRoot(string name)
    {
        var root = new Node(name);
        root.KeepAcrossScenes();
        return root;
    }

    private sealed class State
    {
        /// <summary>
        /// Starts empty, so that a lazy request before Bootstrap gets the invalid profile error and
        /// not a null reference.
        /// </summary>
        public SingletonProfileSO Profile { get; set; } = new();
        public string FirstScene { get; set; } = "";
        public Node? Root { get; set; }
        public Node? LazyRoot { get; set; }
        public bool IsBooting { get; set; }
    }
}
