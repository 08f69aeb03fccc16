namespace nl.Orvek.Vantrel.Core;

/// <summary>Something that is put back to how a level begins, instead of the scene being loaded again.</summary>
public interface IResettable
{
    /// <summary>Whether the last reset has finished. One that takes frames reports false meanwhile.</summary>
    bool IsDone { get; }

    void ResetClass();
}
