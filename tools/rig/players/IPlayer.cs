namespace nl.Orvek.Vantrel.Testing;

/// <summary>Someone at the controls of a level.</summary>
public interface IPlayer
{
    /// <summary>Does one thing, or nothing, and lets at least one frame pass.</summary>
    void Act();
}
