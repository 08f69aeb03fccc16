/*
 * Builds a scene of three StackElement screens whose buttons push and pop one another. Tower
 * pushes Runways and hides itself, Runways pushes Question on top, and Question either pops itself
 * or clears everything above Tower. The properties create their screen on first use and keep it,
 * so buttons, scene and callers share the same elements. Nothing is pushed here: whoever opens the
 * scene pushes Tower first.
 */
using nl.Orvek.UI.Stack;
using nl.Orvek.UI.Stack.Enums;
using nl.Orvek.UI.Stack.Objects;

namespace nl.Orvek.Vantrel.Gallery;

/// <summary>
/// Three screens that stack up: one that fades in, one that slides in, and a question that grows and turns into place.
/// </summary>
public sealed class StackGallery
{
    private const float Seconds = 0.6f;
    private const float TextWidth = 800;

    /// <summary>
    /// Naming Runways.ActionPushHidePrevious needs the Runways object at once, so creating Tower
    /// also creates Runways and, through it, Question.
    /// </summary>
    public StackElement Tower => field ??= Sheet(
        Page("Tower", Icons.Home, "The bottom of the stack. It fades in and out.",
            new TextButton("Runways", Theme.Primary, Icons.Next).Calling(Runways.ActionPushHidePrevious)))
        .Attach(new StackElement { ElementName = nameof(Tower), ShowAnimations = [Fade()] });

    /// <summary>
    /// Back uses a lambda because Runways is still being built here; reading the property directly
    /// would start building it again without end.
    /// </summary>
    public StackElement Runways => field ??= Sheet(
        Page("Runways", Icons.Runway, "This screen slides in from the right. Escape takes it off the stack again.",
            new TextButton("Back", Theme.Quiet, Icons.Back).Calling(() => Runways.ActionPop()),
            new TextButton("Close all", Theme.Primary).Calling(Question.ActionPush)))
        .Attach(new StackElement
        {
            ElementName = nameof(Runways),
            PopOnEscape = true,
            TransitionAnimation = StackAnimation.Slide,
            ShowAnimations = [new(StackAnimation.Slide, Seconds) { vectorParams = [Vector3.UnitX] }],
        });

    public StackElement Question => field ??= CreateQuestion();

    public SceneDefinition Scene => new(nameof(StackGallery), scene =>
        scene.Add(GalleryPage.Create("Screen stack").Holding(Tower.Node, Runways.Node, Question.Node)));

    /// <summary>
    /// The shown alpha comes first, then the hidden one.
    /// </summary>
    private static StackElementAnimParams Fade() => new(StackAnimation.FadeUi, Seconds) { floatParams = [1, 0] };

    /// <summary>
    /// The CanvasGroup is what a FadeUi entry fades, together with all content of the sheet.
    /// </summary>
    private static Node Sheet(params Node[] content) => new Node("Screen") { new CanvasGroup(), content }.Stretched();

    private static Panel Page(string title, Picture icon, string text, params Node[] buttons) =>
        new(Theme.Card with { Gap = Theme.LargeGap }, width: 1120, height: 680)
        {
            new Icon(icon, size: 128, Theme.DeepSky), new Title(title), new Paragraph(text, TextWidth), new Row { buttons },
        };

    private StackElement CreateQuestion()
    {
        var card = new Panel(Theme.Card with { Gap = Theme.LargeGap })
        {
            new Heading("Close every runway?"),
            new Row
            {
                new TextButton("Keep open", Theme.Quiet).Calling(() => Question.ActionPop()),
                new TextButton("Close", Theme.Danger).Calling(() => Tower.ActionPopAllUpTo(includeThis: false)),
            },
        };
        // boolParams picks the axes x, y, z; floatParams holds three shown values, then three
        // hidden ones. So the card grows from 0.5 to 1, turns from -20 to 0 and rises from -240 to
        // 0. Only the card is their target, so the dimmed backdrop just fades.
        return Sheet(new Block(Theme.Dim, blocksPointer: true).Stretched(), card).Attach(new StackElement
        {
            ElementName = nameof(Question),
            PopOnEscape = true,
            ShowAnimations =
            [
                Fade(),
                new(StackAnimation.Scale, Seconds, target: card)
                {
                    boolParams = [true, true], floatParams = [1, 1, 1, 0.5f, 0.5f],
                },
                new(StackAnimation.Rotate, Seconds, target: card)
                {
                    boolParams = [false, false, true], floatParams = [0, 0, 0, 0, 0, -20],
                },
                new(StackAnimation.Translate, Seconds, target: card)
                {
                    boolParams = [false, true], floatParams = [0, 0, 0, 0, -240],
                },
            ],
        });
    }
}
