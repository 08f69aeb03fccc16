/*
 * Builds the card for a lost level and returns the popup that runs it. Create makes the badge,
 * texts and buttons, stands them on a PopupStage, and then gives the popup those same objects, so
 * whatever is written to its TitleText or InfoTextObj shows on the card. The popup is attached to
 * the stage's sheet, which starts inactive.
 */
using Enums;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The card of a lost level.</summary>
internal static class GameOverView
{
    private const float TextWidth = 560;

    // Narrow enough for the card to fit beside a collision in the very middle of the screen.
    private const float MenuWidth = 344;
    private const float ReplayWidth = 296;

    public static GameOverPopup Create(Spotlight spotlight)
    {
        // Mayday is just the picture to start with. The popup receives this image together with
        // the Illustrations table, so a new GameOverType needs an entry there as well.
        var badge = new Illustration("badges/mayday", scale: 1.5f);
        var title = new Title("");
        var info = new Paragraph("", TextWidth, style: Theme.Strong with { Color = Theme.Slate });
        var menu = new TextButton("Back to menu", Theme.Quiet, Icons.Home, MenuWidth).Raising(UIEvent.MenuButtonPressed);
        var replay = new TextButton("Try again", Theme.Primary, Icons.Replay, ReplayWidth)
            .Raising(UIEvent.ReplayGameButtonPressed);
        var stage = new PopupStage("Game over", new Panel(Theme.Card with { Gap = Theme.LargeGap })
        {
            new ClearOfSpotlight(spotlight),
            new Column(Theme.SmallGap) { badge, title, info },
            new Row { menu, replay },
        });

        return stage.Sheet.Attach(new GameOverPopup(stage.Group, Sounds.Popup)
        {
            Scrim = stage.Scrim,
            TitleText = title.Label,
            InfoTextObj = info.Label,
            Illustration = badge.Image,
            Illustrations = new Dictionary<GameOverType, Picture>
            {
                [GameOverType.Collision] = Assets.Picture("badges/mayday"),
                [GameOverType.TimeUp] = Assets.Picture("badges/time-up"),
                [GameOverType.PriorityPlaneExpired] = Assets.Picture("badges/out-of-fuel"),
            },
            ReplayButton = replay.Button,
            BackToMenuButton = menu.Button,
        });
    }
}
