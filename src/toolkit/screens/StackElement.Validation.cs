/*
 * Pads an entry's parameter lists so that the target methods can index them.
 * ValidateAnimationParameters picks the filler by the kind of entry; Run calls it before
 * animating, and ToFinalFrame calls it again, when full lists stay as they are. Slide and None
 * have no case, since the slide target copes with an empty vector list.
 */
using nl.Orvek.UI.Stack.Enums;
using Entry = nl.Orvek.UI.Stack.Objects.StackElementAnimParams;

namespace nl.Orvek.UI.Stack;

// Lengthens an entry's lists to what its kind reads.
public partial class StackElement
{
    /// <summary>Shown and hidden.</summary>
    private const int Sides = 2;

    protected void ValidateAnimationParameters(Entry entry)
    {
        switch (entry.transitionType)
        {
            case StackAnimation.Custom: ValidateAnimationParametersCustom(entry); break;
            case StackAnimation.Translate: ValidateAnimationParametersTranslate(entry); break;
            case StackAnimation.Scale: ValidateAnimationParametersScale(entry); break;
            case StackAnimation.Rotate: ValidateAnimationParametersRotation(entry); break;
            case StackAnimation.FadeUi: ValidateAnimationParametersFadeUi(entry); break;
        }
    }

    /// <summary>
    /// Called more than once for an entry within a transition, so an override has to tolerate lists
    /// that it has already filled.
    /// </summary>
    protected virtual void ValidateAnimationParametersCustom(Entry entry) { }

    protected static void ValidateAnimationParametersTranslate(Entry entry) => FillAxisSelectedParams(entry);

    protected static void ValidateAnimationParametersScale(Entry entry) => FillAxisSelectedParams(entry);

    protected static void ValidateAnimationParametersRotation(Entry entry) => FillAxisSelectedParams(entry);

    /// <summary>
    /// A list with only 0.5 becomes 0.5 for shown and 1 for hidden.
    /// </summary>
    protected static void ValidateAnimationParametersFadeUi(Entry entry) => FillFloatParams(entry, Sides, 1);

    protected static void FillAxisSelectedParams(Entry entry)
    {
        // False leaves an axis unselected, so an entry without any flags moves nothing.
        FillBoolParams(entry, Axes, false);
        FillFloatParams(entry, Sides * Axes, 0);
    }

    protected static void FillBoolParams(Entry entry, int count, bool value) => Fill(entry.boolParams, count, value);

    protected static void FillIntParams(Entry entry, int count, int value) => Fill(entry.intParams, count, value);

    protected static void FillFloatParams(Entry entry, int count, float value) => Fill(entry.floatParams, count, value);

    protected static void FillVectorParams(Entry entry, int count, Vector3 value) => Fill(entry.vectorParams, count, value);

    protected static void FillStringParams(Entry entry, int count, string value) => Fill(entry.stringParams, count, value);

    private static void Fill<T>(List<T> list, int count, T value)
    {
        // Only appends: values already present keep their places, and a longer list is not cut.
        while (list.Count < count)
            list.Add(value);
    }
}
