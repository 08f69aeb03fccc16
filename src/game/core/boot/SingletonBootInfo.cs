namespace Orvek.Singletons;

/// <summary>An entry of the profile: how and when one singleton is made.</summary>
public sealed class SingletonBootInfo(Func<Node> prefab, Type singletonType, BootModeType bootMode)
{
    public Func<Node> Prefab { get; } = prefab;
    public Type SingletonType { get; } = singletonType;
    public BootModeType BootMode { get; } = bootMode;

    /// <summary>Scene whose loading creates the singleton, or empty when no scene does.</summary>
    public string BootScenePath { get; set; } = "";

    public Node? SceneObject { get; internal set; }
    public bool Exists => SceneObject.Exists();

    public bool IsBootstrappable =>
        IsWanted
        && (BootScenePath == "" ? BootMode != BootModeType.LAZY : BootScenePath == SingletonBootstrapService.FirstSceneLoaded);

    public bool HasVariableTimeOfCreation => BootMode == BootModeType.LAZY || BootScenePath != "";

    public bool IsValid =>
        SingletonType is { IsAbstract: false, IsClass: true } && SingletonType.IsAssignableTo(typeof(IBootedSingleton));

    internal bool IsWanted => BootMode != BootModeType.DISABLED && !Exists;

    public void Reset() => SceneObject = null;
}
