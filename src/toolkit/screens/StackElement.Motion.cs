/*
 * Turns one entry of a transition into a sequence of waits that moves its target while it is
 * enumerated. PerformAnimation picks the method for the entry's type, which measures the whole way
 * from hidden to shown and hands Move a step to repeat until HasReachedTarget holds. The slide
 * fixes its end when it is called; the other built-in steps read WillBeShown anew each time, so a
 * reversal midway changes their goal.
 */
using nl.Orvek.UI.Stack.Enums;
using nl.Orvek.Utils.Extensions;
using nl.Orvek.Utils.Functions;
using Entry = nl.Orvek.UI.Stack.Objects.StackElementAnimParams;

namespace nl.Orvek.UI.Stack;

// How each kind of entry moves: at the steady speed that covers the way from hidden to shown in its time.
public partial class StackElement
{
    /// <summary>
    /// The appended wait gives even an entry of type None, or one already at its goal, a frame.
    /// </summary>
    protected IEnumerable<Wait> PerformAnimation(Entry entry) => (entry.transitionType switch
    {
        StackAnimation.Custom => AnimateCustom(entry),
        StackAnimation.Slide => AnimateSlide(entry),
        StackAnimation.Translate => AnimateTranslate(entry),
        StackAnimation.Scale => AnimateScale(entry),
        StackAnimation.Rotate => AnimateRotation(entry),
        StackAnimation.FadeUi => AnimateFadeUi(entry),
        _ => [],
    }).Append(Wait.NextFrame);

    protected IEnumerable<Wait> AnimateTranslate(Entry entry)
    {
        var target = GetAnimationTarget(entry);
        return Move(entry, Vector3.Distance(TargetTranslate(entry, show: true), TargetTranslate(entry, show: false)), step =>
            target.LocalPosition = target.LocalPosition.MovedTowards(TargetTranslate(entry, WillBeShown), step));
    }

    protected IEnumerable<Wait> AnimateScale(Entry entry)
    {
        var target = GetAnimationTarget(entry);
        return Move(entry, Vector3.Distance(TargetScale(entry, show: true), TargetScale(entry, show: false)), step =>
            target.LocalScale = target.LocalScale.MovedTowards(TargetScale(entry, WillBeShown), step));
    }

    /// <summary>
    /// The distance is in degrees, as TurnTowards expects: the length of the Euler angles of the
    /// turn from hidden to shown.
    /// </summary>
    protected IEnumerable<Wait> AnimateRotation(Entry entry)
    {
        var target = GetAnimationTarget(entry);
        var turn = TargetRotate(entry, show: true) * Quaternion.Inverse(TargetRotate(entry, show: false));
        return Move(entry, Rotations.ToEuler(turn).Length(), step =>
            target.LocalRotation = Rotations.TurnTowards(target.LocalRotation, TargetRotate(entry, WillBeShown), step));
    }

    protected IEnumerable<Wait> AnimateSlide(Entry entry)
    {
        var (target, end) = (GetAnimationTarget(entry), TargetSlide(entry, WillBeShown));
        return Move(entry, Vector3.Distance(TargetSlide(entry, show: true), TargetSlide(entry, show: false)), step =>
            target.At(target.Box.AnchoredPosition.XYZ().MovedTowards(end, step).XY()));
    }

    /// <summary>
    /// Without a canvas group there is nothing to fade, and only PerformAnimation's closing wait
    /// remains.
    /// </summary>
    protected IEnumerable<Wait> AnimateFadeUi(Entry entry) =>
        GroupOf(entry) is { } group
            ? Move(entry, MathF.Abs(TargetFadeUi(entry, show: true) - TargetFadeUi(entry, show: false)), step =>
                group.Alpha = Maths.MoveTowards(group.Alpha, TargetFadeUi(entry, WillBeShown), step))
            : [];

    protected virtual IEnumerable<Wait> AnimateCustom(Entry entry) => [Wait.NextFrame];

    private IEnumerable<Wait> Move(Entry entry, float distance, Action<float> advance)
    {
        while (!HasReachedTarget(entry))
        {
            // A distance of 100, a time of 0.5 and a delta of 0.02 give a step of 4. Time 0 is set
            // apart because dividing by it yields not-a-number when the distance is 0 too.
            advance(entry.transitionTime == 0 ? float.PositiveInfinity : distance / entry.transitionTime * Time.Delta);
            yield return Wait.EndOfFrame;
        }
    }
}
