using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The bubble over a plane with an emergency: orange for a take-off, red for anything that can end the level.</summary>
internal static class CountDownView
{
    /// <summary>Above the display and the wind's card.</summary>
    private const int Order = 32;

    private const float BadgeSize = 56;
    private const float TipSize = 20;

    private static readonly Vector2 GrabArea = new(148, 72);
    private static readonly PanelStyle Bubble = Theme.Chip with { Radius = 20, Padding = new Edges(8, 8, 16, 8) };

    public static CountDown Create()
    {
        var seconds = new TextView("", Theme.ButtonCaption);
        var badge = new Block(Theme.Orange, radius: 14) { seconds }.Sized(BadgeSize, BadgeSize);
        var info = new TextView("", Theme.Caption with { Color = Theme.Navy }, align: Anchor.Left);
        info.Label.LineSpacing = 1;
        var tip = new Block(Bubble.Color, radius: 3).Sized(TipSize, TipSize).Turned(45).OutsideLayout();
        var bubble = new Panel(Bubble, axis: Axis.Horizontal) { tip, badge, info };
        bubble.Face.BlocksPointer = false;

        // It looks like a button, so a press on it counts as one on its plane.
        bubble.OnLayer((int)LayerInt.Draggables).Attach(new BoxCollider { Size = GrabArea, IsTrigger = true });

        var canvas = Canvas.InWorld("Countdown", Order);
        var holder = canvas.Add(new Node("Holder") { bubble });
        canvas.Add(new BubblePlacer(holder, bubble, tip));
        return canvas.Attach(new CountDown(new CountDownDisplay(bubble, info.Label, seconds.Label, ShowColors)));

        void ShowColors(EmergencyType emergency)
        {
            var style = emergency == EmergencyType.TakeOff ? Theme.Primary : Theme.Danger;
            (badge.Image.Color, seconds.Label.Color) = (style.Face, style.Ink);
        }
    }
}
