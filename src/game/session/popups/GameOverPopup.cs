/*
 * Shows the title, explanation and picture for a lost level, which PopupManager fills in before
 * the popup slides in. The base class turns both buttons on only once the slide in has ended, and
 * off again as soon as a slide starts.
 */
using Enums;
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Tells why a level was lost, and offers a replay or the menu.</summary>
public sealed class GameOverPopup(CanvasGroup canvasGroup, SoundEffect audioCue) : GameStatePopup(canvasGroup, audioCue)
{
    public required Label TitleText { private get; init; }
    public required Label InfoTextObj { private get; init; }
    public required Image Illustration { private get; init; }
    public required IReadOnlyDictionary<GameOverType, Picture> Illustrations { private get; init; }
    public required Button ReplayButton { private get; init; }
    public required Button BackToMenuButton { private get; init; }

    public void PopulateData(PopupData data) => (TitleText.Text, InfoTextObj.Text) = (data.TitleText, data.InfoText);

    /// <summary>
    /// A cause without an entry clears the picture, so none is left over from an earlier loss.
    /// </summary>
    public void Illustrate(GameOverType cause) => Illustration.Picture = Illustrations.GetValueOrDefault(cause);

    protected override void OnEnable()
    {
        // Replay closes the popup from here; the menu button has no listener in this class.
        Listen(ReplayButton.Clicked, AnimateOut);
        DisableButtons();
    }

    protected override void EnableButtons() => ReplayButton.Enabled = BackToMenuButton.Enabled = true;

    protected override void DisableButtons() => ReplayButton.Enabled = BackToMenuButton.Enabled = false;
}
