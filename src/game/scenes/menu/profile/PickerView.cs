using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>A card with a title, wheels and buttons, over a dim of its own that covers the screen.</summary>
internal sealed class PickerView : Node
{
    public const float Width = 864;

    private const float ButtonWidth = (Width - 2 * Theme.Gap) / 3;
    private const float BandRadius = 24;

    /// <param name="wheels">Side by side, and of one height. Where there are several, each has its name above it.</param>
    public PickerView(string title, params WheelView[] wheels) : base($"{title} picker")
    {
        var dim = new Block(Theme.Dim, blocksPointer: true) { Name = "Picker dim" }.Stretched();
        var reset = new TextButton("Clear", Theme.Quiet, Icons.Trash, ButtonWidth);
        var cancel = new TextButton("Cancel", Theme.Quiet, width: ButtonWidth).PressedBy(Key.Escape);
        var confirm = new TextButton("Confirm", Theme.Primary, Icons.Check, ButtonWidth);
        var band = new Block(Theme.PaleSky, BandRadius).Sized(Width, WheelView.Step).Anchored(Anchor.Bottom)
            .At(0, (wheels[0].Box.Height - WheelView.Step) / 2).OutsideLayout();
        Body = new Row(gap: 0, Width) { band, wheels.Length == 1 ? wheels : wheels.Select(Named) }.Inactive();
        Shell = new CustomDropdown
        {
            ConfirmButton = confirm.Button,
            CancelButton = cancel.Button,
            ResetButton = reset.Button,
            DimImageButton = dim.Attach(new Button()),
        };
        this.Stretched().With(new CanvasGroup { Alpha = 0 }, Shell).Holding(
            dim,
            new Panel(Theme.Card) { new Title(title), Body, new Row { reset, cancel, confirm } });
    }

    public CustomDropdown Shell { get; }

    /// <summary>Holds the wheels. It is active only while the picker is open.</summary>
    public Node Body { get; }

    private static Node Named(WheelView wheel) => new Column(Theme.SmallGap) { new Caption(wheel.Subject), wheel };
}
