namespace Orvek.Singletons;

/// <summary>A component of which there is one, under a root that outlives the scenes. A second destroys its own node.</summary>
public abstract class SingletonBehaviourBase<T> : Component, IBootedSingleton where T : SingletonBehaviourBase<T>
{
    private static readonly PerRun<T?> Registered = new();
    private static readonly PerRun<bool> IsBeingDestroyedByApp = new();

    public static bool Exists => Registered.Value.Exists();

    public Signal OnBeforeDestroy { get; } = new();

    /// <summary>Ends the singleton with its whole node.</summary>
    public new virtual void Destroy() => Node.Destroy();

    /// <summary>The registered instance, or else the one that <paramref name="supply"/> finds or makes.</summary>
    protected static T GetInstance(Func<T> supply)
    {
        if (!Runtime.IsRunning)
            throw new SingletonAccessException(Describe(SingletonError.RUNTIME_INSTANCE_ACCES_IN_EDITOR));
        if (IsBeingDestroyedByApp.Value)
            throw new SingletonAccessException(Describe(SingletonError.INSTANCE_ACCES_DURING_APP_QUIT));
        return Registered.Value = Registered.Value.OrNull() ?? supply();
    }

    protected override void OnCreate()
    {
        if (Exists && Registered.Value != this)
        {
            Log.Warning(Describe(SingletonError.SINGLETON_DUPLICATE_DESTROYED));
            Node.Destroy();
            return;
        }
        Registered.Value = (T)this;
    }

    protected override void OnDestroy() => OnBeforeDestroy.Invoke();

    protected override void OnAppQuit() => IsBeingDestroyedByApp.Value = true;

    private static string Describe(SingletonError error) => SingletonErrors.Get(error, typeof(T).Name);
}
