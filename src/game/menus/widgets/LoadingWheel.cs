/*
 * OnStart fades the groups out and then the wheel in; OnStop fades the wheel out and then the
 * groups in. The running fades are collected in one list, so that SetLoading can cancel them
 * before the direction changes. SetLoading also keeps IsLoading and the blocking of the pointer
 * equal.
 */
namespace nl.Orvek.Vantrel.Menus;

/// <summary>Puts a wheel in the place of some interface while a request runs, and keeps the pointer from it meanwhile.</summary>
public sealed class LoadingWheel(params CanvasGroup[] groupsToFade) : Component
{
    private const float _fadeInDurationGroups = 0.25f;
    private const float _fadeInDurationThis = 0.25f;
    private const float _fadeOutDurationGroups = 0.25f;
    private const float _fadeOutDurationThis = 0.25f;
    private const Ease _fadeType = Ease.OutCubic;

    private readonly CanvasGroup[] _groupsToFade = groupsToFade;
    private readonly List<Tween> _fades = [];
    private float _startAlpha;

    public bool IsLoading { get; private set; }

    private CanvasGroup ThisCanvasGroup => field ??= Node.Get<CanvasGroup>();

    private IEnumerable<CanvasGroup> LivingGroups => _groupsToFade.TakeWhile(group => group.IsAlive);

    public void OnStart()
    {
        SetLoading(true);
        // The wheel waits for a group to be gone, so it begins to appear 0.25 seconds after the
        // start.
        foreach (var group in LivingGroups)
            Fade(group, 0, _fadeOutDurationGroups).OnComplete(FadeIn);
    }

    public void OnStop() => FadeOutThisCanvas();

    public void FadeIn() => _fades.Add(Node.TweenValue(0, 1, _fadeInDurationThis, SetAlpha).Eased(_fadeType));

    public void FadeOutThisCanvas()
    {
        // Every failed request asks for a stop, also one that nobody was waiting for; the wheel must not flash up then.
        if (!IsLoading)
            return;
        // Also cancels the fades of the start; otherwise a quick stop could still be followed by
        // FadeIn.
        SetLoading(false);
        // The groups return only after the wheel has gone, so they are back 0.5 seconds after the
        // stop. The pointer is released at once.
        _fades.Add(Tweens.Value(1, 0, _fadeOutDurationThis, SetAlpha).Eased(_fadeType).OnComplete(FadeInOtherGroupCanvas));
    }

    public void FadeInOtherGroupCanvas()
    {
        foreach (var group in LivingGroups)
            Fade(group, 1, _fadeInDurationGroups);
    }

    protected override void OnCreate() => _startAlpha = ThisCanvasGroup.Alpha;

    /// <summary>
    /// Restores the alpha that OnDisable sets to zero.
    /// </summary>
    protected override void OnEnable() => (ThisCanvasGroup.Alpha, ThisCanvasGroup.BlocksPointer) = (_startAlpha, IsLoading);

    protected override void OnDisable()
    {
        // Comes first, so that no running fade overwrites the zeros set below.
        SetLoading(false);
        SetAlpha(0);
        foreach (var group in _groupsToFade)
            group.Alpha = 0;
    }

    private void SetLoading(bool isLoading)
    {
        // Cancelled before the list is emptied, as the list is the means of reaching them.
        _fades.ForEach(fade => fade.Cancel());
        _fades.Clear();
        IsLoading = ThisCanvasGroup.BlocksPointer = isLoading;
    }

    private void SetAlpha(float alpha) => ThisCanvasGroup.Alpha = alpha;

    private Tween Fade(CanvasGroup group, float alpha, float seconds)
    {
        // Reaches tweens on the group's node that were started elsewhere, which the list does not
        // hold.
        group.Node.CancelTweens();
        _fades.Add(group.TweenAlpha(alpha, seconds).Eased(_fadeType));
        // The fade just added, for the caller to attach a completion to.
        return _fades[^1];
    }
}
