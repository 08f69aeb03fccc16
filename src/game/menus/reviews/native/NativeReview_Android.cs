namespace nl.Orvek.Utils.Quillory;

/// <summary>Asks the platform's store for its review dialog. The store never tells how that ended.</summary>
public sealed class NativeReview_Android : IReview
{
    public NativeReviewSpawnState Spawn(int counterID) =>
        Platform.StoreReview.Request() ? NativeReviewSpawnState.IN_PROGRESS : NativeReviewSpawnState.FAILED;
}
