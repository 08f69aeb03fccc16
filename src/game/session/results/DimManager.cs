/*
 * Opens the dim and the tooltip together when a statistic is clicked, and closes both when the dim
 * is clicked. Selection is not handled here: each element keeps that itself and raises OnClick
 * before it updates its outline and drawing order.
 */
namespace nl.Orvek.Vantrel.Session;

/// <summary>Dims the screen around the statistic whose tooltip is open, until the dim is clicked.</summary>
public sealed class DimManager(
    IReadOnlyList<GameStatElement> statElements, Image dimImage, Button dimImageButton, ScoreTooltip scoreTooltip) : Component
{
    private readonly IReadOnlyList<GameStatElement> _statElements = statElements;
    private readonly Image _dimImage = dimImage;
    private readonly Button _dimImageButton = dimImageButton;
    private readonly ScoreTooltip _scoreTooltip = scoreTooltip;

    protected override void OnEnable()
    {
        foreach (var element in _statElements)
            Listen(element.OnClick, Open);
        Listen(_dimImageButton.Clicked, Close);
    }

    private void Open(GameStatElement element)
    {
        ShowDim(true);
        _scoreTooltip.ShowTooltip(element);
    }

    private void Close()
    {
        ShowDim(false);
        _scoreTooltip.Hide();
    }

    /// <summary>
    /// Switches the image and the button together, so that the click area exists only while the dim
    /// is visible.
    /// </summary>
    private void ShowDim(bool isShown)
    {
        _dimImage.Node.SetActive(isShown);
        _dimImageButton.Node.SetActive(isShown);
    }
}
