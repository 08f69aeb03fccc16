namespace nl.Orvek.Vantrel.Menus;

/// <summary>A request for a button to call where no review is to be asked for.</summary>
public sealed class iOSReviewRequest : Component
{
    public void Request() { }
}
