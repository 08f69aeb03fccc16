namespace nl.Orvek.Vantrel.UI.Popups;

/// <summary>A popup that waits its turn in the <see cref="PopupManager"/>. Its own buttons finish it.</summary>
public abstract class Popup : Component, IPopup
{
    public bool IsActive { get; set; }
    public Signal Initialized { get; } = new();
    public Signal InitializedAfterAnim { get; } = new();
    public Signal<PopupResponse> FinishedBeforeAnimPlays { get; } = new();
    public Signal<PopupResponse> Finished { get; } = new();

    /// <summary>Whether the shared dim lies behind it.</summary>
    public abstract bool IsDimmed { get; }

    public virtual void Initialize(Action? onComplete = null)
    {
        Initialized.Invoke();
        AnimateIn(() =>
        {
            InitializedAfterAnim.Invoke();
            onComplete?.Invoke();
        });
    }

    public virtual void Finish(PopupResponse response, Action? onComplete = null)
    {
        CleanUp();
        FinishedBeforeAnimPlays.Invoke(response);
        AnimateOut(() =>
        {
            Finished.Invoke(response);
            onComplete?.Invoke();
        });
    }

    public abstract void Hide();

    protected override void OnDisable() => CleanUp();

    protected abstract void AnimateIn(Action onComplete);

    protected abstract void AnimateOut(Action onComplete);

    /// <summary>Lets go of listeners and resources. It may run more than once.</summary>
    protected abstract void CleanUp();
}
