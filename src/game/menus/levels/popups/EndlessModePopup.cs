/*
 * Show starts a coroutine that fetches the best score, waits for it up to a limit, grows the popup
 * and then sends the planes out to bob. Hide runs the other way: the planes go in, the popup
 * shrinks, and FinishHiding calls everyone who asked for it. The planes' rest positions, recorded
 * on enabling, are the base of their flights. _isShown and _onHidden together tell whether the
 * popup is hidden, shown or on its way out.
 */
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.UI.StartScreenMenu.StartScreenSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Announces the endless mode with its best score. It grows in place, and four planes fly out from behind it.</summary>
public sealed class EndlessModePopup(ScenariosSO scenarios) : SlidingPopup
{
    private const int NoScore = -1;
    private const float AnimationSpeed = 0.4f;
    private const float AnimationSpeedPlanes = 0.35f;
    private const float BobSeconds = 2;
    private const float BobStagger = 0.25f;

    /// <summary>How long the popup waits for the score. One that comes later is filled in.</summary>
    private const float PatienceSeconds = 2;

    /// <summary>
    /// One offset for each plane, matched by index, so it must keep the order of Planes and be no
    /// shorter.
    /// </summary>
    private static readonly Vector2[] Bobs = [new(8, 5), new(-8, 5), new(-8, 5), new(-8, -5)];

    private Vector2[] _restPositions = [];
    /// <summary>
    /// Not null exactly while a hide is running, and then holds the callbacks of all who asked for
    /// it.
    /// </summary>
    private Action? _onHidden;
    private bool _isShown;

    /// <summary>Keeps the buttons from acting while the popup comes and goes.</summary>
    public required CanvasGroup Controls { get; init; }

    public required Label BottomText { get; init; }
    public required Button ScoreButton { get; init; }
    public required Button PlayButton { get; init; }

    /// <summary>Left top, left bottom, right top and right bottom.</summary>
    public required IReadOnlyList<Node> Planes { get; init; }

    public override void Show(Action? onComplete = null)
    {
        (_isShown, Controls.Interactable) = (true, false);
        // Activated at scale 0, so that nothing is seen while the score is awaited.
        Node.At(Vector2.Zero).Scaled(0).SetActive(true);
        RestPlanes();
        foreach (var plane in Planes)
            plane.SetActive(true);
        StartRoutine(GrowWithScore(onComplete));
    }

    public override void Hide(Action? onComplete = null)
    {
        // Nothing to animate, but the caller still gets its callback and can carry on.
        if (!_isShown)
        {
            onComplete?.Invoke();
            return;
        }

        var isHiding = _onHidden is not null;
        // The empty action keeps the field from staying null when no callback is given, as a
        // second call recognises a running hide by it. That call only adds its callback and does
        // not restart the animation.
        _onHidden += onComplete ?? (static () => { });
        if (isHiding)
            return;
        Controls.Interactable = false;
        Node.Scaled(1);
        AnimatePlanesIn(() => Node.TweenScale(0, AnimationSpeed).Eased(EaseInType).OnComplete(FinishHiding));
    }

    public void PlayHideAnimation() => Hide();

    public void SetHighScore(int score)
    {
        // Without a score there is no entry to look at, so the text turns into an invitation and
        // the score button is disabled.
        BottomText.Text = score == NoScore
            ? "Can you become the #1 on the leaderboards?"
            : $"Best score is <color=#eb891a><b>{score} points</b></color>. Can you beat it?";
        ScoreButton.Interactable = score != NoScore;
    }

    public void SwitchToLeaderboard()
    {
        // Set before hiding, so that the target is in place when the hide has ended and ZoomOut is
        // entered.
        MainFlowManager.Instance?.TargetSystem = UISystemType.RankingsSystem;
        Hide(() => MainFlowManager.Instance?.GoTo(StartScreenStates.ZoomOut));
    }

    public void HandlePlayPressed()
    {
        // Keeps a second press from asking for the scene again while it loads.
        Controls.Interactable = false;
        scenarios.SelectedScenario = scenarios.FindScenario(LevelProgress.EndlessLevel);
        UIEventManager.Invoke(UIEvent.LoadScene, SceneIndex.GameScene);
    }

    public void AnimatePlanesOut(Action? onComplete) => MovePlanes(widthsOut: 1).OnComplete(onComplete);

    public void AnimatePlanesIn(Action? onComplete) => MovePlanes(widthsOut: 0).OnComplete(() =>
    {
        foreach (var plane in Planes)
            plane.SetActive(false);
        onComplete?.Invoke();
    });

    public void IdlePlaneAnimation()
    {
        foreach (var (i, plane) in Planes.Index())
        {
            // Measured from where the plane is now, so this has to run after the planes have flown
            // out. The starts are 0.25 seconds apart: the fourth plane sets off after 0.75. The
            // bobbing goes on until the tweens are cancelled.
            var to = plane.Box.AnchoredPosition + Bobs[i];
            plane.TweenAnchoredX(to.X, BobSeconds, i * BobStagger).Eased(Ease.InOutCubic).PingPong();
            plane.TweenAnchoredY(to.Y, BobSeconds, i * BobStagger).PingPong();
        }
    }

    protected override void OnEnable()
    {
        _restPositions = [.. Planes.Select(plane => plane.Box.AnchoredPosition)];
        Listen(ScoreButton.Clicked, SwitchToLeaderboard);
        Listen(PlayButton.Clicked, HandlePlayPressed);
    }

    /// <summary>
    /// Brings the planes back before the next OnEnable records their positions; otherwise a place
    /// in mid-flight would become the new rest position.
    /// </summary>
    protected override void OnDisable() => RestPlanes();

    private IEnumerator<Wait> GrowWithScore(Action? onComplete)
    {
        var (isAnswered, deadline) = (false, Time.Now + PatienceSeconds);
        SetHighScore(NoScore);
        EndlessRecord.Fetch(this, score =>
        {
            isAnswered = true;
            // A null score counts as none and still ends the wait, so the popup does not sit out
            // the full two seconds.
            SetHighScore(score ?? NoScore);
        });
        yield return Wait.Until(() => isAnswered || Time.Now >= deadline);

        AudioCue?.Play();
        Node.TweenScale(1, AnimationSpeed).Eased(EaseInType).OnComplete(() =>
        {
            Controls.Interactable = true;
            // Starts only at full size, and the caller's callback does not wait for the planes.
            AnimatePlanesOut(IdlePlaneAnimation);
            onComplete?.Invoke();
        });
    }

    private void FinishHiding()
    {
        (var onHidden, _onHidden, _isShown) = (_onHidden, null, false);
        // The state is cleared first, so a callback that calls Show or Hide finds the popup fully
        // hidden.
        onHidden?.Invoke();
    }

    /// <returns>The last of the moves, which all end together.</returns>
    private Tween MovePlanes(float widthsOut) => Planes.Zip(_restPositions, (plane, rest) =>
    {
        plane.CancelTweens();
        // Moves away from the middle on the plane's own side: at a width of 100, a rest of -300
        // gives -400 and one of 300 gives 400. With widthsOut at 0 the result is the rest position
        // itself.
        var x = rest.X + MathF.CopySign(plane.Box.Width * widthsOut, rest.X);
        // Zip is lazy, so ToArray is what starts the tweens of all the planes. Taking the last one
        // needs at least one plane with a recorded rest position.
        return plane.TweenAnchoredX(x, AnimationSpeedPlanes).Eased(EaseInType);
    }).ToArray()[^1];

    private void RestPlanes()
    {
        foreach (var (plane, rest) in Planes.Zip(_restPositions))
            plane.At(rest).CancelTweens();
    }
}
