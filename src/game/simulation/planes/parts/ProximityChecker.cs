/*
 * Warns when another flying plane comes within the circle around this one. Overlap reports are
 * counted as they arrive, and each fixed step turns the count into showing or hiding the ring,
 * clears it and then handles the beep. A shared holder lets one checker beep at a time; the others
 * still show their rings and may claim it once it is released.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The ring around a plane that shows, sends out waves and beeps while another plane in the air is too near.</summary>
public sealed class ProximityChecker(
    CircleCollider proximityCollider, Sprite circleSprite, Sprite waveCircleSprite, SoundEffect audio, Curve audioCurve)
    : PlanePart, IOverlapListener
{
    private const float FadeSeconds = 0.2f;
    private const float WaveSeconds = 1;

    /// <summary>Only one warning beeps at a time.</summary>
    private static readonly PerRun<ProximityChecker?> Beeper = new();

    /// <summary>
    /// Overlap reports since the last fixed step, not a lasting number of planes.
    /// </summary>
    private int _nbCollidingDraggables;
    /// <summary>
    /// The plane reported last, whose distance sets the pace of the beeps.
    /// </summary>
    private Plane? _otherPlane;
    private float _proximityAudioTime;
    /// <summary>
    /// Zero until the first beep, so a new warning sounds without waiting.
    /// </summary>
    private float _proximityAudioMaxTime;

    public bool IsDisplayed { get; private set; }

    public void SetSortingOrder(int order) => circleSprite.Order = waveCircleSprite.Order = order;

    public void ResetClass()
    {
        Hide();
        _nbCollidingDraggables = 0;
        _otherPlane = null;
    }

    /// <summary>
    /// Reports count only while this plane flies, and its own colliders are passed over.
    /// </summary>
    void IOverlapListener.OnOverlapStay(Collider other)
    {
        if (!Plane.IsInTheAir || other.Node.FindAbove<Plane>() is not { } plane || plane == Plane)
            return;
        if (plane.IsInTheAir)
            _nbCollidingDraggables++;
        _otherPlane = plane;
    }

    protected override void OnCreate()
    {
        circleSprite.Alpha = 0;
        waveCircleSprite.Node.Scaled(0);
    }

    protected override void OnFixedStep()
    {
        if (_nbCollidingDraggables > 0)
            Show();
        else
            Hide();
        // Cleared after use, so the ring hides at the next step unless new overlaps are reported.
        _nbCollidingDraggables = 0;
        Beep();
    }

    /// <summary>
    /// Without this a disabled checker would keep the holder and silence the others.
    /// </summary>
    protected override void OnDisable() => ReleaseBeeps();

    private void Show()
    {
        if (IsDisplayed)
            return;
        IsDisplayed = true;
        FadeCircle(1);
        waveCircleSprite.Node.Scaled(0).TweenScale(circleSprite.Node.LocalScale, WaveSeconds).Looped();
    }

    private void Hide()
    {
        if (!IsDisplayed)
            return;
        IsDisplayed = false;
        FadeCircle(0);
        waveCircleSprite.Node.Scaled(0).CancelTweens();
        _otherPlane = null;
        ReleaseBeeps();
    }

    private void FadeCircle(float alpha)
    {
        // A fade in the other direction may still be running and would fight over the alpha.
        circleSprite.Node.CancelTweens();
        circleSprite.TweenAlpha(alpha, FadeSeconds);
    }

    private void Beep()
    {
        // Claims the holder if it is free, and stays silent if another checker has it.
        if (!IsDisplayed || !_otherPlane.Exists() || (Beeper.Value ??= this) != this)
            return;
        _proximityAudioTime += Time.Delta;
        if (_proximityAudioTime <= _proximityAudioMaxTime)
            return;
        // With a radius of 2 and a plane 3 units away, the curve is read at 1.5 to get the gap
        // before the next beep.
        var radiiApart = Vector2.Distance(Plane.Position, _otherPlane.Position) / proximityCollider.Radius;
        _proximityAudioMaxTime = audioCurve.Evaluate(radiiApart);
        _proximityAudioTime = 0;
        audio.Play();
        AnalyticsCenter.LogEvent(EventName.PlaneEvents.PLANE_TRIGGERED_PROXIMITY_WARNING);
    }

    private void ReleaseBeeps()
    {
        // Only the holder may let go, or hiding one ring would cut off another plane's warning.
        if (Beeper.Value != this)
            return;
        Beeper.Value = null;
        _proximityAudioTime = _proximityAudioMaxTime = 0;
    }
}
