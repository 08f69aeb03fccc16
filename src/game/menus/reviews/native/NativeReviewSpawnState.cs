namespace nl.Orvek.Utils.Quillory;

/// <summary>What came of asking a store for its review dialog.</summary>
public enum NativeReviewSpawnState
{
    SUCCESS = 0,
    IN_PROGRESS = 1,
    FAILED = 2,
}
