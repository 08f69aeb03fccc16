/*
 * Plays a cue as soon as an entry becomes current, but paints and enlarges it only after a delay.
 * SetActive starts that wait and SetInactive ends it, so an entry that leaves within 0.1 seconds
 * is not highlighted.
 */
using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A page of a wheel. It grows after a moment in the middle, so those that only pass stay small.</summary>
public abstract class WheelEntry(Label txtComponent, SoundEffect activeCue, float scaleMultiplier) : Component
{
    private const float DelaySeconds = 0.1f;
    private const float _animTime = 0.1f;

    private Routine? _setActiveRoutine;
    private Tween _scaling;

    protected Label TxtComponent { get; } = txtComponent;

    public virtual void SetActive()
    {
        activeCue.Play();
        _setActiveRoutine?.Stop();
        _setActiveRoutine = StartRoutine(Highlight());
    }

    public virtual void SetInactive()
    {
        _setActiveRoutine?.Stop();
        Paint(isSelected: false);
        ScaleTo(1);
    }

    protected virtual void Paint(bool isSelected) { }

    private IEnumerator<Wait> Highlight()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        Paint(isSelected: true);
        ScaleTo(scaleMultiplier);
    }

    private void ScaleTo(float scale)
    {
        // Cancelled before the comparison, because a tween still running would carry the scale
        // away even if it equals the target now.
        _scaling.Cancel();
        if (Node.LocalScale.X != scale)
            _scaling = Node.TweenScale(scale, _animTime).Eased(Ease.OutSine);
    }
}
