namespace nl.Orvek.Vantrel.UI.Popups;

/// <summary>How to build a popup of one type, on a node of its own.</summary>
public sealed record PopupTemplate(Type Type, Func<Popup> Build)
{
    public static PopupTemplate Of<T>(Func<T> build) where T : Popup => new(typeof(T), build);
}
