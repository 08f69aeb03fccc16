namespace nl.Orvek.Utils.Quillory;

/// <summary>A store's own review dialog.</summary>
public interface IReview
{
    NativeReviewSpawnState Spawn(int counterID);
}
