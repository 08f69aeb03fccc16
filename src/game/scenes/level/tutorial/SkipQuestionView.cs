/*
 * Lays out the question on a popup stage and returns the component that runs it. The two buttons
 * go into the row, where they are seen, and also into the TutorialSkipPopup, which takes play
 * before skip.
 */
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The question before the first two levels: play the tutorial, or skip it.</summary>
internal static class SkipQuestionView
{
    private const float TextWidth = 680;

    public static TutorialSkipPopup Build()
    {
        var play = new TextButton("Show me", Theme.Primary, Icons.Play);
        var skip = new TextButton("Skip tutorial", Theme.Quiet, Icons.Skip);
        var stage = new PopupStage("Skip question", new Panel(Theme.Card with { Gap = Theme.Margin })
        {
            new Illustration("badges/tutorial"),
            new Title("Play the tutorial?"),
            new Paragraph("Learn all you need in about a minute.", TextWidth),
            new Row { skip, play },
        });
        // Attach returns the component and not the node, so this chain ends in the value that
        // Build returns.
        return stage.Sheet
            .Attach(new TutorialSkipPopup(stage.Group, Sounds.PausePopup, play.Button, skip.Button) { Scrim = stage.Scrim });
    }
}
