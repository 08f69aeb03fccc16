namespace nl.Orvek.Vantrel.Core;

/// <summary>Hands members out and takes them back, so that they need not be made again.</summary>
public interface IPool<T>
{
    void Prewarm(int num);

    T Request();

    void Return(T member);
}
