namespace nl.Orvek.Vantrel.UI;

/// <summary>
/// A widget that leaves and comes back with <see cref="UIEvent.ToggleUI"/>, which it also hears while inactive.
/// </summary>
public class UIToggle : Component
{
    public Ease ShowEaseType { get; init; }
    public Ease HideEaseType { get; init; }
    public float AnimationDuration { get; init; }

    /// <summary>The anchored coordinate at which a sliding widget is in view.</summary>
    public float ShowMovePos { get; init; }

    public float HideMovePos { get; init; }
    public bool HideOnStart { get; init; }

    public virtual void Show() { }

    public virtual void Hide() { }

    protected override void OnCreate()
    {
        ListenForLife(UIEventManager.GetEvent(UIEvent.ToggleUI), HandleUIToggle);
        Node.SetActive(!HideOnStart);
    }

    private void HandleUIToggle(object? argument)
    {
        if (argument is true)
            Show();
        else if (argument is false)
            Hide();
    }
}
