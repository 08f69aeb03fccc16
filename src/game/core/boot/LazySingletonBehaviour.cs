namespace Orvek.Singletons;

/// <summary>A singleton that needs no template, and so no entry in the profile: it is made when first asked for.</summary>
public abstract class LazySingletonBehaviour<T> : SingletonBehaviourBase<T> where T : LazySingletonBehaviour<T>, new()
{
    public static T Instance => GetInstance(CreateSingleton);

    private static T CreateSingleton() => SingletonBootstrapService.LazyRoot.Add(new Node(typeof(T).Name)).Attach(new T());
}
