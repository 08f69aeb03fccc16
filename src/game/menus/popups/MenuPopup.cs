using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>A panel that the <see cref="MenuPopupManager"/> shows and hides. This base only makes the sound.</summary>
public class MenuPopup : Component
{
    public Ease EaseInType { get; init; } = Ease.OutBack;
    public Ease EaseOutType { get; init; } = Ease.InBack;

    /// <summary>Played on showing and on hiding.</summary>
    public SoundEffect? AudioCue { get; set; }

    public virtual void Show(Action? onComplete = null)
    {
        onComplete?.Invoke();
        AudioCue?.Play();
    }

    public virtual void Hide(Action? onComplete = null)
    {
        onComplete?.Invoke();
        AudioCue?.Play();
    }
}
