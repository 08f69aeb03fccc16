using System.Globalization;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// The bubble that explains a statistic and its points. Its node's pivot is the tip that points at the statistic.
/// </summary>
public sealed class ScoreTooltip : Component
{
    private const float HalfTurn = 180;

    public required Label TitleText { private get; init; }
    public required Label ContentText { private get; init; }
    public required Label ScoreText { private get; init; }
    public required Image ScoreImage { private get; init; }

    /// <summary>What stays upright when the bubble is turned.</summary>
    public required Node ContentTransform { private get; init; }

    public required Color PositiveColor { private get; init; }
    public required Color NegativeColor { private get; init; }

    public void ShowTooltip(GameStatElement element)
    {
        Node.Angle = element.ShouldRotateToolTip ? HalfTurn : 0;
        ContentTransform.Angle = 0;
        Node.Position = element.TargetTransform.Position;

        var tooltip = element.GetTooltipStruct();
        (TitleText.Text, ContentText.Text) = (tooltip.TitleText, tooltip.ContentText);
        TitleText.Color = ScoreImage.Color = tooltip.Succeeded ? PositiveColor : NegativeColor;
        ScoreText.Text = tooltip.Score.ToString("+0;-0;0", CultureInfo.InvariantCulture);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);
}
