using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>
/// The wheels inside a picker's frame. They start on what the profile holds, and after that open where that player left them.
/// </summary>
public abstract class PickerBody<TChoice>(CustomDropdown dropdown) : Component
{
    private bool _hasOpened;
    private UserData? _openedFor;

    public Signal<TChoice> OnChoiceConfirmed { get; } = new();
    public Signal OnChoiceCancelled { get; } = new();

    protected CustomDropdown Dropdown { get; } = dropdown;

    /// <summary>What the current entries stand for.</summary>
    protected abstract TChoice Choice { get; }

    public virtual void Show()
    {
        Dropdown.ShowDropdown();
        Node.SetActive(true);
        if (!_hasOpened || _openedFor != CurrentUser.UserData)
            StartOn(CurrentUser.UserData);
        (_hasOpened, _openedFor) = (true, CurrentUser.UserData);
    }

    /// <summary>Closes an open picker without an answer.</summary>
    public void Dismiss()
    {
        if (IsRunning)
            Dropdown.HideDropdown();
    }

    public virtual void HandleConfirmClicked() => OnChoiceConfirmed.Invoke(Choice);

    public void HandleCancelClicked() => OnChoiceCancelled.Invoke();

    public void HandleHideComplete() => Node.SetActive(false);

    protected abstract void StartOn(UserData? profile);

    protected override void OnEnable()
    {
        Listen(Dropdown.OnChoiceConfirmed, HandleConfirmClicked);
        Listen(Dropdown.OnChoiceCancelled, HandleCancelClicked);
        Listen(Dropdown.OnHideComplete, HandleHideComplete);
    }
}
