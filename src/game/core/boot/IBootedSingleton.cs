namespace Orvek.Singletons;

/// <summary>What every <see cref="SingletonBehaviourBase{T}"/> has, whatever its type.</summary>
public interface IBootedSingleton
{
    Signal OnBeforeDestroy { get; }
}
