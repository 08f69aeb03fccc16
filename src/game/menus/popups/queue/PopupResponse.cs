namespace nl.Orvek.Vantrel.UI.Popups;

/// <summary>How a <see cref="Popup"/> ended.</summary>
public enum PopupResponse
{
    None = 0,
    Confirm = 1,
    Exit = 2,
    Succes = 3,
    Failure = 4,
}
