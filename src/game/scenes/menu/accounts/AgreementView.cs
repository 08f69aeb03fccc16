/*
 * Lays out one agreement as a line to tick and a button that raises the given event to open the
 * document. The whole line is the button, not just the box: a click plays a sound and then toggles
 * Agreement, which the form can read.
 */
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>One document on the terms step: a box to tick, and a button to read it first.</summary>
internal sealed class AgreementView : Panel
{
    private const float ReadWidth = 200;
    private const float ReadHeight = 72;

    public AgreementView(string document, UIEvent read) : base(Theme.Tile, FormCard.Width, axis: Axis.Horizontal)
    {
        var box = new TickBox();
        // What the tile has left beside the read button, after its padding and the gap between the
        // two.
        var width = FormCard.Width - Theme.Tile.Padding.Total.X - Theme.Tile.Gap - ReadWidth;
        // The transparent image catches the pointer over the empty parts of the line as well.
        var line = new Row(Theme.Gap, width, ReadHeight, Anchor.Left)
        {
            new Image { Color = Color.Clear, BlocksPointer = true },
            box,
            new TextView($"I accept the {document}", Theme.Strong),
        };

        Agreement = Attach(new TogglableTermAgreement(box.Mark.Attach(new CanvasGroup())));
        var tick = line.Attach(new Button());
        tick.Clicked.AddListener(() => Sounds.Click.Play());
        tick.Clicked.AddListener(Agreement.Toggle);
        this.Holding(
            line,
            new TextButton("Read", Theme.Quiet, Icons.Document, ReadWidth, ReadHeight) { Name = $"Read the {document}" }
                .Raising(read));
    }

    public TogglableTermAgreement Agreement { get; }
}
