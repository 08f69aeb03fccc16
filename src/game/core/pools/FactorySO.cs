namespace nl.Orvek.Vantrel.Core;

/// <summary>The base of the factories that a scene gives to its pools.</summary>
public abstract class FactorySO<T> : IFactory<T>
{
    public abstract T Create();
}
