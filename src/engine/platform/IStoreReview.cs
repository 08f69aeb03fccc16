namespace nl.Orvek.Engine;

/// <summary>The review dialog of the store that the game came from. The game is paused while it is up.</summary>
public interface IStoreReview
{
    /// <returns>False when the store cannot be asked. One that can may still decide to show nothing.</returns>
    bool Request();
}
