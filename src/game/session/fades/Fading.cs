namespace nl.Orvek.Vantrel.Session;

/// <summary>Fades the canvas group on its node in and out on real time, on request or as it is enabled and disabled.</summary>
public sealed class Fading : Component
{
    private static readonly PerRun<int> AwakeCounter = new();

    private CanvasGroup[] _childsCanvasGroups = [];
    private Tween _fadingIn;
    private Tween _fadingOut;

    public float FadeInDuration { get; init; } = 0.25f;
    public float FadeOutDuration { get; init; } = 0.25f;
    public Ease EaseinType { get; init; } = Ease.InBack;
    public Ease EaseoutType { get; init; } = Ease.OutBack;

    /// <summary>Fades in when enabled and out when disabled, without being asked.</summary>
    public bool OnEnableDisable { get; init; }

    /// <summary>Turns <see cref="OnEnableDisable"/> round.</summary>
    public bool FlippedEnableDisable { get; init; }

    /// <summary><see cref="OnEnableDisable"/> acts only once the run has made more components of this kind than this.</summary>
    public int AwakeAfterCountOf { get; init; }

    public bool FadeAllChildCanvasGroups { get; init; }
    public Signal OnFadeInCompleted { get; } = new();
    public Signal OnFadeOutCompleted { get; } = new();

    private CanvasGroup Group => field ??= Node.Get<CanvasGroup>();

    public void FadeIn()
    {
        if (_fadingIn is not { IsRunning: true })
            _fadingIn = Fade(0, 1, FadeInDuration).Eased(EaseinType).OnComplete(OnFadeInCompleted.Invoke);
    }

    public void FadeOut() => FadeOutFrom(1);

    public void FadeOutCurrentValue() => FadeOutFrom(Group.Alpha);

    protected override void OnCreate()
    {
        AwakeCounter.Value++;
        if (FadeAllChildCanvasGroups)
            _childsCanvasGroups = [.. Node.FindBelow<CanvasGroup>()];
    }

    protected override void OnEnable() => FadeByItself(fadeIn: !FlippedEnableDisable);

    protected override void OnDisable() => FadeByItself(fadeIn: FlippedEnableDisable);

    private void FadeByItself(bool fadeIn)
    {
        if (!OnEnableDisable || AwakeCounter.Value <= AwakeAfterCountOf)
            return;
        if (fadeIn)
            FadeIn();
        else
            FadeOut();
    }

    private void FadeOutFrom(float alpha)
    {
        if (_fadingOut is not { IsRunning: true })
            _fadingOut = Fade(alpha, 0, FadeOutDuration).Eased(EaseoutType).OnComplete(OnFadeOutCompleted.Invoke);
    }

    private Tween Fade(float from, float to, float seconds)
    {
        Node.CancelTweens();
        return Node.TweenValue(from, to, seconds, SetAlpha).Unscaled();
    }

    private void SetAlpha(float alpha)
    {
        Group.Alpha = alpha;
        foreach (var group in _childsCanvasGroups)
            group.Alpha = alpha;
    }
}
