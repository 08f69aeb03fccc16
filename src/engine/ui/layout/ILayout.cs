namespace nl.Orvek.Engine;

/// <summary>A component that sizes or places boxes. It is asked again whenever its node's box or children have changed.</summary>
public interface ILayout : IMortal
{
    void Arrange();
}
