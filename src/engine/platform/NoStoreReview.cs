namespace nl.Orvek.Engine;

/// <summary>A desktop has no store to ask.</summary>
internal sealed class NoStoreReview : IStoreReview
{
    public bool Request() => false;
}
