namespace nl.Orvek.Vantrel.Core;

/// <summary>Makes the members of a pool.</summary>
public interface IFactory<out T>
{
    T Create();
}
