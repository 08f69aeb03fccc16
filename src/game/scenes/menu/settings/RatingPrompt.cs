/*
 * Builds the canvas for a prompt in two cards, a row of stars and a choice between review, mail
 * and neither, and gives their parts to a RatingPopupManager. Each card carries its own popup
 * component, which holds the card's buttons and its group. The surrounding group and both cards
 * start inactive with an alpha of 0, so showing one takes both activating its node and raising its
 * alpha.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI.FlowManagement;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The two cards that ask for a rating, on a dim of their own that can lie over any screen of the menu.</summary>
internal static class RatingPrompt
{
    private const float Width = 744;
    private const float ButtonWidth = 560;
    private const int StarCount = 5;
    private const float StarButtonSize = 128;
    private const float StarSize = 96;

    /// <summary>Darker than the usual dim, as another white card often lies under it.</summary>
    private static readonly Color Shade = Theme.Dim.WithAlpha(0.88f);

    public static Node Build(int order)
    {
        // Each call builds fresh cards, so two prompts share no nodes.
        var (stars, choices) = (StarPanel(), ChoicePanel());
        var dim = new Block(Shade, blocksPointer: true) { Name = "Rating dim" }.Stretched();

        // The cards are in the dim's group, to fade away with it.
        var group = Hidden(new Node("Prompt") { dim, stars.Node, choices.Node }.Stretched());
        // The dim gets a button of its own, which lets the manager react to a press beside the
        // cards.
        return Canvas.OnScreen("Rating", order)
            .With(new RatingPopupManager(group, dim.Attach(new Button()), stars, choices, Theme.FadeSeconds))
            .Holding(group.Node);
    }

    private static MainReviewPopupButton StarPanel()
    {
        // The order matters: index 0 holds star 1 and index 4 holds star 5. StarGlow fills from
        // the left up to the hovered index, and the popup receives the buttons in the same order.
        IconButton[] stars = [.. Enumerable.Range(1, StarCount).Select(Star)];
        var cancel = new TextButton("Not now", Theme.Quiet).PressedBy(Key.Escape);
        var card = new Panel(Theme.Notice)
        {
            Head("Enjoying Vantrel?", "How many stars would you give it?"),
            new Row(Theme.SmallGap) { stars, new StarGlow(stars) },
            cancel,
        };
        // Hidden runs while the arguments are evaluated, so the card is already inactive when the
        // popup component is attached to it.
        return card.Attach(new MainReviewPopupButton([.. stars.Select(star => star.Button)], cancel.Button, Hidden(card)));
    }

    private static SecondaryReviewPopupButton ChoicePanel()
    {
        var review = new TextButton(SecondaryReviewPopupButton.StoreCaption, Theme.Primary, Icons.Star, ButtonWidth);
        var message = new TextButton("Send feedback", Theme.Secondary, Icons.Mail, ButtonWidth);
        var cancel = new TextButton("No, thanks", Theme.Quiet, width: ButtonWidth).PressedBy(Key.Escape);
        var card = new Panel(Theme.Notice)
        {
            Head("Thank you!", "A review helps other players find the game, and a mail tells us what to improve."),
            new Column(gap: 16) { review, message, cancel },
        };
        // Besides the buttons, the popup gets the caption of the review button, which starts as
        // StoreCaption, so it can reword it.
        return card.Attach(
            new SecondaryReviewPopupButton(review.Button, message.Button, cancel.Button, Hidden(card), review.Caption));
    }

    private static IconButton Star(int rating)
    {
        var star = new IconButton($"Star {rating}", Icons.StarOutline, Theme.Link with { Ink = Theme.Orange }, StarButtonSize);
        // The picture is 96 wide in a button of 128, so a star can be hit a little outside its
        // outline.
        star.Icon.Node.Sized(StarSize, StarSize);
        return star;
    }

    private static Column Head(string title, string text) =>
        new(gap: 16) { new Illustration("badges/rate-us"), new Title(title), new Paragraph(text, Width) };

    private static CanvasGroup Hidden(Node node) => node.Inactive().Attach(new CanvasGroup { Alpha = 0 });
}
