using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>One level in the carousel. It grows while it is the one in the middle, unless it is only passing through.</summary>
public abstract class LevelSelectPage(SoundEffect audioCueScroll) : Component
{
    private const float ScaleMultiplier = 1.25f;
    private const float AnimTime = 0.25f;
    private const float GrowthDelay = 0.1f;

    private static readonly PerRun<int> CurrentCreatedIndex = new();

    private readonly SoundEffect _audioCueScroll = audioCueScroll;

    public int PageID { get; private set; }
    public Scenario? Scenario { get; private set; }

    /// <summary>Whether this is the page in the middle.</summary>
    public bool IsActive { get; private set; }

    public static void ResetCreatedIndex() => CurrentCreatedIndex.Value = 0;

    public virtual void SetupPage(Scenario scenario, Color selectedColor) =>
        (PageID, Scenario) = (CurrentCreatedIndex.Value++, scenario);

    public void SetActive() => Highlight(true);

    public void SetInactive() => Highlight(false);

    protected virtual void HandlePageChange()
    {
        if (!IsActive)
            return;
        _audioCueScroll.StopChannel();
        _audioCueScroll.Play();
    }

    private void Highlight(bool active)
    {
        IsActive = active;
        Node.CancelTweens();
        Node.TweenScale(active ? ScaleMultiplier : 1, AnimTime, active ? GrowthDelay : 0).Eased(Ease.OutSine).Unscaled();
        HandlePageChange();
    }
}
