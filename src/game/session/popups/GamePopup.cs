using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Session;

/// <summary>A panel of the game screen that appears and disappears with a sound.</summary>
public class GamePopup(CanvasGroup canvasGroup, SoundEffect? audioCue) : Component, IResettable
{
    private readonly SoundEffect? _audioCue = audioCue;

    public Signal OnPopupClosed { get; } = new();
    public CanvasGroup GetCanvasGroup { get; } = canvasGroup;
    public bool IsDone { get; protected set; }

    public virtual void AnimateIn() => Show();

    public virtual void AnimateOut() => Hide();

    public virtual void Show()
    {
        Node.SetActive(true);
        _audioCue?.Play();
        GetCanvasGroup.Alpha = 1;
    }

    public virtual void Hide()
    {
        // Every reset hides every popup; only one that was there should be heard leaving.
        if (Node.ActiveSelf)
            _audioCue?.Play();
        GetCanvasGroup.Alpha = 0;
        Node.SetActive(false);
    }

    public virtual void ResetClass() => IsDone = true;

    public void InvokeOnPopupClose() => OnPopupClosed.Invoke();
}
