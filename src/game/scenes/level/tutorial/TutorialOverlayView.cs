/*
 * Assembles the layers of the tutorial and hands every part that has to change during play to one
 * TutorialUiController. Build makes the pieces first, since each is needed twice: as a child in
 * the node tree and as a property of the controller. Nearly all of them start hidden, by being
 * inactive, by an alpha of 0, or by both.
 */
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The tutorial's guidance from back to front: spotlight, arrows, hand, tip, skip button and black fade.</summary>
internal static class TutorialOverlayView
{
    private const int TipOrder = 45;
    private const int BlackOrder = 60;
    private const float CutOutDiameter = 224;
    private const float SkipButtonWidth = 280;
    private const float ArrowScale = 1.4f;
    private const float ArrowSpacing = 36;
    /// <summary>
    /// Shifts the picture within the hand's node, so that the node's own position is the point the
    /// finger touches.
    /// </summary>
    private static readonly Vector2 FromFingertip = new(37, -55);

    public static TutorialUiController Build(InterfaceFader display, float runwayHeading, StripHighlighter runwayHighlighter)
    {
        var (spotlightCanvas, spotlight) = BuildSpotlight();
        var (arrowCanvas, arrows) = BuildArrows(runwayHeading);
        var hand = new Node("Hand") { new Illustration("hud/hand").At(FromFingertip) }.Inactive();
        var tip = TipView.Build();
        var skip = new TextButton("Skip step", Theme.Floating, Icons.Skip, SkipButtonWidth).Inactive();
        // The image under this group is set to block the pointer, while the group itself starts
        // clear and not blocking.
        var black = new CanvasGroup { Alpha = 0, BlocksPointer = false };

        return new Node("Tutorial overlay")
        {
            spotlightCanvas,
            arrowCanvas,
            Layer("Tips", TipOrder, hand, tip.Node, skip),
            Layer("Black fade", BlackOrder).With(black, new Image { Color = Color.Black, BlocksPointer = true }),
        }.Attach(new TutorialUiController
        {
            DrawPathCanvas = spotlightCanvas.Get<Canvas>(),
            RunWayCanvas = arrowCanvas.Get<Canvas>(),
            Interface = display,
            Spotlight = spotlight,
            Arrows = arrows,
            Hand = hand,
            Tip = tip,
            SkipButton = new SkipStepButton(skip.Button, skip.Group),
            FadeScreen = black,
            StripHighlighter06 = runwayHighlighter,
        });
    }

    private static (Node Canvas, Spotlight Spotlight) BuildSpotlight()
    {
        var cutOut = new Mask { CornerRadius = Theme.Round };
        // The new node needs no variable: once the mask is added to it, it can be reached as
        // cutOut.Node.
        new Node("Cut-out") { cutOut }.Sized(CutOutDiameter, CutOutDiameter).Inactive();
        // The dim covers the whole canvas except the area of the mask, which leaves the round hole
        // of the spotlight.
        var dim = Faded(new Node("Dim") { new Image { Color = Theme.Dim, OutsideOf = cutOut } }.Stretched().Inactive());
        var circle = Faded(new Illustration("hud/dotted-circle").Inactive());
        var canvas = Layer("Spotlight", TutorialUiController.VisualLayer, cutOut.Node, dim.Node, circle.Node);
        return (canvas, new Spotlight(dim, cutOut.Node, circle));
    }

    private static (Node Canvas, RunwayArrows Arrows) BuildArrows(float heading)
    {
        CanvasGroup[] arrows = [Arrow(0), Arrow(1), Arrow(2)];
        // A heading counts clockwise and Turned counts the other way, hence the minus: for a
        // heading of 60, the upward column of arrows leans 60 degrees to the right.
        var parent = new Node("Arrows") { arrows.Select(arrow => arrow.Node) }.Turned(-heading).Inactive();
        return (Layer("Runway arrows", TutorialUiController.VisualLayer, parent), new RunwayArrows(parent, arrows));

        // Places 0, 1 and 2 give heights 0, 36 and 72, so the column starts at the parent's
        // position. An arrow shows only when the parent is active and its own alpha is raised.
        static CanvasGroup Arrow(int place) =>
            Faded(new Illustration("airport/runway-arrow", ArrowScale).At(0, place * ArrowSpacing));
    }

    private static CanvasGroup Faded(Node node) => node.Attach(new CanvasGroup { Alpha = 0 });

    private static Node Layer(string name, int order, params Node[] children)
    {
        var canvas = Canvas.InWorld(name, order);
        canvas.Add(children);
        return canvas;
    }
}
