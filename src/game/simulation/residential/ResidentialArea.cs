/*
 * Raises a noise complaint when a plane enters the houses: a flag, pulsing lines, a sound, a
 * signal and an analytics event. The surroundings remember which planes have been complained about
 * and forget one when it leaves them, so a plane that lingers or turns back inside causes no
 * second complaint. The flag and the lines each run through a chain of tweens, in which the end of
 * one step starts the next.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Houses that complain, with a flag and a sound, once for every pass of a plane.</summary>
public sealed class ResidentialArea(
    ResidentialSurroundings surroundings, Sprite noiseFlag, Sprite noiseLines, SoundEffect audioCue)
    : Component, IResettable, IOverlapListener
{
    private const float LineDisplayDuration = 0.6f;
    private const float FlagDisplayDuration = 6;
    private const float FlagScale = 0.7f;
    private const float FlagPopSeconds = 0.5f;
    private const float LinesPulseScale = 1.2f;
    private const float LinesAboveFlag = 0.6f;
    private const float SoundFadeSeconds = 1;

    // Made once, so that a complaint allocates nothing.
    private Action? _fadeFlag;
    private Action? _hideFlag;
    private Action? _settleLines;
    private Action? _fadeLines;

    public Signal<Plane> OnNoiseComplaint { get; } = new();

    public bool IsDone { get; private set; }

    public void ResetClass()
    {
        // Forgetting the planes lets each be complained about again after the reset.
        surroundings.ClearPlanes();
        HideFlag();
        IsDone = true;
    }

    void IOverlapListener.OnOverlapEnter(Collider other)
    {
        if (ResidentialSurroundings.PlaneOf(other) is not { } plane || surroundings.Contains(plane))
            return;
        ShowFlag();
        audioCue.Play();
        ShowLines();
        OnNoiseComplaint.Invoke(plane);
        AnalyticsCenter.LogEvent(EventName.PlaneEvents.PLANE_TRIGGERED_NOISE_COMPLAINT);
        // From here on the check at the top turns this plane away until it has left the
        // surroundings.
        surroundings.AddCollidingPlane(plane);
    }

    void IOverlapListener.OnOverlapExit(Collider other)
    {
        if (ResidentialSurroundings.PlaneOf(other) is not null)
            audioCue.StopChannel(true, SoundFadeSeconds);
    }

    /// <summary>
    /// Brings a sprite back to full alpha with no tween left on its node, so that a second
    /// complaint can break into a running animation.
    /// </summary>
    private static Node Restart(Sprite sprite)
    {
        sprite.Node.CancelTweens();
        sprite.Node.SetActive(true);
        sprite.Alpha = 1;
        return sprite.Node;
    }

    private void ShowFlag()
    {
        // Must be read before Restart, which activates the node.
        var wasShown = noiseFlag.Node.ActiveSelf;
        var flag = Restart(noiseFlag);
        if (wasShown)
        {
            // It may have been caught in the middle of popping up.
            flag.Scaled(FlagScale);
            // Skips the pop, so a flag already up stays at full size and starts its whole display
            // time anew.
            FadeFlag();
        }
        else
        {
            flag.Scaled(0).TweenScale(FlagScale, FlagPopSeconds).Eased(Ease.OutBack).OnComplete(_fadeFlag ??= FadeFlag);
        }
    }

    /// <summary>
    /// Stays solid for 3 seconds, then fades for 3, which makes up the 6 of the display time.
    /// </summary>
    private void FadeFlag() =>
        noiseFlag.TweenAlpha(0, FlagDisplayDuration / 2, delay: FlagDisplayDuration / 2).OnComplete(_hideFlag ??= HideFlag);

    /// <summary>
    /// The lines swell for 0.2 seconds, settle for 2 and fade for 2. That is 4.2 in all, so they
    /// are gone before the flag, which lasts at least 6.
    /// </summary>
    private void ShowLines()
    {
        var lines = Restart(noiseLines);
        lines.Position = noiseFlag.Node.Position + Vector3.UnitY * LinesAboveFlag;
        lines.TweenScale(LinesPulseScale, LineDisplayDuration / 3).OnComplete(_settleLines ??= SettleLines);
    }

    private void SettleLines() =>
        noiseLines.Node.TweenScale(1, FlagDisplayDuration / 3).OnComplete(_fadeLines ??= () => noiseLines.TweenAlpha(0, FlagDisplayDuration / 3));

    /// <summary>
    /// Restart comes first to stop the tweens and restore the alpha. The nodes are then switched
    /// off, which is how ShowFlag knows that the next flag has to pop up.
    /// </summary>
    private void HideFlag()
    {
        Restart(noiseFlag).SetActive(false);
        Restart(noiseLines).SetActive(false);
    }
}
