namespace nl.Orvek.Vantrel.UI.Popups;

/// <summary>Something that opens and closes in its own time, and ends with an answer.</summary>
public interface IPopup
{
    void Initialize(Action? onComplete = null);

    void Finish(PopupResponse response, Action? onComplete = null);

    /// <summary>Puts it in its hidden starting state at once.</summary>
    void Hide();
}
