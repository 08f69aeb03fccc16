namespace nl.Orvek.Vantrel.Composition;

/// <summary>A card with a title, a line of explanation, fields with room for their messages, and one main button.</summary>
internal sealed class FormCard : Panel
{
    public const float Width = 840;

    public FormCard(string title, string explanation, TextButton main, params LoginFieldView[] fields) : base(Theme.Card)
    {
        (Main, Fields) = (main, fields);
        main.Sized(Width, Theme.ButtonHeight).Look.GreysWhenDisabled = true;
        Add(new Column(Theme.LargeGap)
        {
            new CardHead(title, explanation, Width),
            new Column(LoginFieldView.MessageHeight + Theme.SmallGap) { fields, main },
        });
    }

    public TextButton Main { get; }
    public LoginFieldView[] Fields { get; }

    public static LoginFieldView Email() => new("E-mail address", Width);

    public static LoginFieldView Password(string name, bool checksStrength = false) =>
        new(name, Width, isMasked: true, checksStrength);

    /// <summary>A lesser way out, for below the main button.</summary>
    public static TextButton Link(string caption, float width = Width)
    {
        var link = new TextButton(caption, Theme.Link, width: width, height: 64);
        (link.Caption.Size, link.Caption.Weight) = (Theme.Body.Size, FontWeight.SemiBold);
        return link;
    }
}
