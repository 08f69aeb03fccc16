namespace nl.Orvek.Vantrel.Session;

/// <summary>A statistic on a menu screen, which only explains itself.</summary>
public sealed class MenuStatsElements(StatElementView view, string titleText, string decriptionText) : GameStatElement(view)
{
    private readonly string _titleText = titleText;
    private readonly string _decriptionText = decriptionText;

    public override bool CheckStatsSufficient() => true;

    public override ScoreTooltipStruct GetTooltipStruct() => new(Succeeded: true, _titleText, Score: 0, _decriptionText);
}
