using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// The early, simpler results panel. It opens by itself when its node is activated, and deactivates it on closing.
/// </summary>
public sealed class WinningScreen(ScenarioReader scenarioReader, ScoreManager scoreManager, GameManager gameManager) : Component
{
    private const float PanelSeconds = 1;
    private const float TipGrowSeconds = 0.25f;
    private const float TipShrinkSeconds = 0.5f;
    private const float TipDistance = 50;
    private const int ButtonsInTopRow = 3;
    private const float SecondsLeftWhenEarly = 10;
    private const string NoFigure = ":(";

    public required Node WinningMenu { get; init; }
    public required Node ScoreTip { get; init; }
    public required Label ScoreTipText { get; init; }
    public required WinningStatistic Landed { get; init; }
    public required WinningStatistic Departed { get; init; }
    public required WinningStatistic PlayTime { get; init; }
    public required WinningStatistic Tapped { get; init; }
    public required WinningStatistic NoiseComplaints { get; init; }
    public required WinningStatistic Delayed { get; init; }
    public required Button NextButton { get; init; }
    public required Button ReplayButton { get; init; }
    public required Button MainMenuButton { get; init; }

    protected override void OnCreate()
    {
        (WinningStatistic Statistic, string Message)[] tips =
        [
            (Landed, "Good job landing planes"),
            (Departed, "Good job departing planes"),
            (PlayTime, "Play time message"),
            (Tapped, "Good job tapping planes"),
            (NoiseComplaints, "Bad job noise complaints"),
            (Delayed, "Bad job delaying planes"),
        ];
        foreach (var (index, (statistic, message)) in tips.Index())
            ListenForLife(statistic.Button.Clicked, () => ReplaceTip(message, statistic.Button, index < ButtonsInTopRow));
        ListenForLife(ReplayButton.Clicked, gameManager.ResetClass);
        ListenForLife(NextButton.Clicked, Close);
    }

    protected override void OnEnable()
    {
        Collapse();
        ScoreTip.SetActive(false);
        WinningMenu.SetActive(true);
        Grow(WinningMenu).OnComplete(() =>
        {
            Grow(ReplayButton.Node);
            Grow(MainMenuButton.Node);
        });
        FillTexts();
        LogObjectives();
    }

    protected override void OnDisable() => Collapse();

    private static Tween Grow(Node node) => node.TweenScale(1, PanelSeconds).Eased(Ease.InCubic).Unscaled();

    private static Tween Shrink(Node node)
    {
        node.CancelTweens();
        return node.TweenScale(0, PanelSeconds).Eased(Ease.OutCubic);
    }

    private void Collapse()
    {
        foreach (var node in (Node[])[WinningMenu, ReplayButton.Node, MainMenuButton.Node])
            node.Scaled(0).CancelTweens();
    }

    private void FillTexts()
    {
        Landed.Score.Text = $"{scoreManager.PlanesLanded}";
        Departed.Score.Text = $"{scoreManager.PlanesDeparted}";
        Tapped.Score.Text = $"{scoreManager.PlanesTapped}";
        NoiseComplaints.Score.Text = $"{scoreManager.NoiseComplaints}";
        Delayed.Score.Text = PlayTime.Score.Text = NoFigure;
    }

    private void LogObjectives()
    {
        if (scenarioReader.GetTimeLeft() > SecondsLeftWhenEarly)
            Log.Info("Extra points for finishing early!");
        var (_, departures, landings) = scenarioReader.CurrentScenario.WinningConditions;
        Log.Info($"Departed {scoreManager.PlanesDeparted} of {departures}, landed {scoreManager.PlanesLanded} of {landings}");
        if (scoreManager.PlanesDeparted >= departures && scoreManager.PlanesLanded >= landings)
            Log.Info("All objectives have been completed!");
    }

    private void ReplaceTip(string message, Button button, bool isBelow)
    {
        ScoreTip.CancelTweens();
        if (ScoreTip.ActiveSelf)
            ScoreTip.TweenScale(0, TipShrinkSeconds).Eased(Ease.OutCirc).Unscaled().OnComplete(Show);
        else
            Show();

        void Show()
        {
            ScoreTipText.Text = message;
            ScoreTip.Box.Pivot = isBelow ? Anchor.Top : Anchor.Bottom;
            ScoreTip.Position = button.Node.Position + Vector3.UnitY * (isBelow ? -TipDistance : TipDistance);
            ScoreTip.Scaled(0).SetActive(true);
            ScoreTip.TweenScale(1, TipGrowSeconds).Eased(Ease.InCirc).Unscaled();
        }
    }

    private void Close() => Shrink(WinningMenu).Unscaled().OnComplete(() =>
    {
        Shrink(MainMenuButton.Node);
        Shrink(ReplayButton.Node).OnComplete(() => Node.SetActive(false));
    });
}
