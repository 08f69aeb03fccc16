namespace Orvek.Singletons;

/// <summary>A singleton that is made from its template in the profile.</summary>
public abstract class SingletonBehaviour<T> : SingletonBehaviourBase<T> where T : SingletonBehaviour<T>
{
    public static T Instance => GetInstance(static () =>
        (SingletonBootstrapService.CheckSingletonExistence<T>() ? Scenes.Find<T>() : null)
        ?? SingletonBootstrapService.InstantiateLazyFromProfile<T>());
}
