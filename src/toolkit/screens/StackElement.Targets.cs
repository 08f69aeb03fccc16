/*
 * Works out the end pose of an animation entry from its parameter lists, compares the target node
 * with it, and writes it. The target methods take the direction as an argument; the checks and the
 * final-frame methods pass WillBeShown. The lists are indexed without a length check, so
 * ValidateAnimationParameters must have run on the entry first. ToFinalFrame sees to that itself,
 * HasReachedTarget does not.
 */
using nl.Orvek.UI.Stack.Enums;
using nl.Orvek.Utils.Extensions;
using nl.Orvek.Utils.Functions;
using Entry = nl.Orvek.UI.Stack.Objects.StackElementAnimParams;

namespace nl.Orvek.UI.Stack;

// Where each kind of entry ends, whether it is there yet, and the jump to that end.
public partial class StackElement
{
    private const int Axes = 3;
    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, so
    /// this accepts a difference of about 0.16 degrees.
    /// </summary>
    private const float SameRotation = 0.999999f;

    protected Node GetAnimationTarget(Entry entry) => entry.target.OrNull() ?? Node;

    protected static Vector3 TargetPerAxis(Entry entry, Vector3 baseVector, bool show)
    {
        for (var axis = 0; axis < Axes; axis++)
        {
            // Shown values sit at 0 to 2, hidden ones at 3 to 5, and an unselected axis keeps its
            // current value. With only x selected, floats 10, 0, 0, -50, 0, 0 and a node at (3, 4,
            // 5), showing gives (10, 4, 5) and hiding (-50, 4, 5).
            if (entry.boolParams[axis])
                baseVector[axis] = entry.floatParams[show ? axis : axis + Axes];
        }
        return baseVector;
    }

    protected Vector3 TargetTranslate(Entry entry, bool show) =>
        TargetPerAxis(entry, GetAnimationTarget(entry).LocalPosition, show);

    protected Vector3 TargetScale(Entry entry, bool show) => TargetPerAxis(entry, GetAnimationTarget(entry).LocalScale, show);

    protected Quaternion TargetRotate(Entry entry, bool show) =>
        Rotations.FromEuler(TargetPerAxis(entry, Rotations.ToEuler(GetAnimationTarget(entry).LocalRotation), show));

    /// <summary>Hidden is a whole canvas away: to the right, unless the entry has a direction.</summary>
    protected Vector3 TargetSlide(Entry entry, bool show)
    {
        var way = entry.vectorParams is [var given, ..] && given.XY() != Vector2.Zero ? given.XY() : Vector2.UnitX;
        // Dividing by the larger component puts the node a full canvas away along that axis:
        // direction (2, 1) on a canvas of 1000 by 600 becomes (1, 0.5) and gives (1000, 300). The
        // fallback to UnitX keeps a zero direction from making the divisor zero.
        var hidden = way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) * GetCanvasRect().Size;
        return (show ? Vector2.Zero : hidden).XYZ(GetAnimationTarget(entry).LocalPosition.Z);
    }

    protected static float TargetFadeUi(Entry entry, bool show) => entry.floatParams[show ? 0 : 1];

    /// <summary>
    /// Slide and None have no case of their own, so for them only the elapsed time counts.
    /// </summary>
    protected bool HasReachedTarget(Entry entry) => HasReachedTargetTime(entry) || entry.transitionType switch
    {
        StackAnimation.Custom => HasReachedTargetCustom(entry),
        StackAnimation.Translate => HasReachedTargetTranslate(entry),
        StackAnimation.Scale => HasReachedTargetScale(entry),
        StackAnimation.Rotate => HasReachedTargetRotation(entry),
        StackAnimation.FadeUi => HasReachedTargetFadeUi(entry),
        _ => false,
    };

    /// <summary>
    /// The clock starts with the transition, not with the motion, hence the added delay: 0.5
    /// seconds after a delay of 0.2 are over once 0.7 has passed.
    /// </summary>
    protected bool HasReachedTargetTime(Entry entry) => timeSinceTransitionStart > entry.transitionTime + entry.timeTillStart;

    protected bool HasReachedTargetTranslate(Entry entry) =>
        GetAnimationTarget(entry).LocalPosition.IsNearlyEqual(TargetTranslate(entry, WillBeShown), tolerance: 0);

    protected bool HasReachedTargetScale(Entry entry) =>
        GetAnimationTarget(entry).LocalScale.IsNearlyEqual(TargetScale(entry, WillBeShown), tolerance: 0);

    // A quaternion and its negative are the same rotation.
    protected bool HasReachedTargetRotation(Entry entry) =>
        MathF.Abs(Quaternion.Dot(GetAnimationTarget(entry).LocalRotation, TargetRotate(entry, WillBeShown))) > SameRotation;

    /// <summary>
    /// Without a canvas group there is nothing to fade, so the entry counts as finished.
    /// </summary>
    protected bool HasReachedTargetFadeUi(Entry entry) =>
        GroupOf(entry) is not { } group || group.Alpha == TargetFadeUi(entry, WillBeShown);

    protected virtual bool HasReachedTargetCustom(Entry entry) => false;

    protected void ToFinalFrame(Entry entry)
    {
        // FinishActiveTransition can get here before a routine has filled the lists.
        ValidateAnimationParameters(entry);
        switch (entry.transitionType)
        {
            case StackAnimation.Custom: FinalFrameCustom(entry); break;
            case StackAnimation.Slide: FinalFrameSlide(entry); break;
            case StackAnimation.Translate: FinalFrameTranslate(entry); break;
            case StackAnimation.Scale: FinalFrameScale(entry); break;
            case StackAnimation.Rotate: FinalFrameRotate(entry); break;
            case StackAnimation.FadeUi: FinalFrameFadeUi(entry); break;
        }
    }

    protected void FinalFrameTranslate(Entry entry) =>
        GetAnimationTarget(entry).LocalPosition = TargetTranslate(entry, WillBeShown);

    protected void FinalFrameScale(Entry entry) => GetAnimationTarget(entry).LocalScale = TargetScale(entry, WillBeShown);

    protected void FinalFrameRotate(Entry entry) => GetAnimationTarget(entry).LocalRotation = TargetRotate(entry, WillBeShown);

    protected void FinalFrameSlide(Entry entry) => GetAnimationTarget(entry).At(TargetSlide(entry, WillBeShown).XY());

    protected void FinalFrameFadeUi(Entry entry) => GroupOf(entry)?.Alpha = TargetFadeUi(entry, WillBeShown);

    protected virtual void FinalFrameCustom(Entry entry) { }

    private CanvasGroup? GroupOf(Entry entry) => GetAnimationTarget(entry).Find<CanvasGroup>();
}
