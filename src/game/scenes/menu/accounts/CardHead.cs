namespace nl.Orvek.Vantrel.Composition;

/// <summary>The title of a card, and what it has to say below that.</summary>
internal sealed class CardHead : Column
{
    public CardHead(string title, string text, float width) : base(Theme.SmallGap)
    {
        Title = Add(new Title(title)).Label;
        Text = Add(new Paragraph(text, width)).Label;
    }

    public Label Title { get; }
    public Label Text { get; }
}
