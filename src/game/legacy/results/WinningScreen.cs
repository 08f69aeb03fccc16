/*
 * Shows the results of a level in a panel that animates in and out. Enabling the node collapses
 * everything to scale 0, grows the menu and then its two buttons, and fills in the figures.
 * Clicking a statistic's button moves the single shared tip to that button. Next shrinks the menu,
 * then the buttons, and at last deactivates the node, which collapses everything again for the
 * next opening.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// The early, simpler results panel. It opens by itself when its node is activated, and deactivates it on closing.
/// </summary>
public sealed class WinningScreen(
    ScenarioReader scenarioReader, ScoreManager scoreManager, GameManager gameManager, Scenario scenario) : Component
{
    private const float PanelSeconds = 1;
    private const float TipGrowSeconds = 0.25f;
    private const float TipShrinkSeconds = 0.5f;
    private const float TipDistance = 50;
    /// <summary>
    /// The tips list in OnCreate must keep its order: the first three entries count as the top row,
    /// and their tips open below the button.
    /// </summary>
    private const int ButtonsInTopRow = 3;
    private const float SecondsLeftWhenEarly = 10;
    /// <summary>
    /// Shown in place of a number for play time and delayed planes.
    /// </summary>
    private const string NoFigure = ":(";

    public required Node WinningMenu { get; init; }
    public required Node ScoreTip { get; init; }
    public required Label ScoreTipText { get; init; }
    public required Button PlanesLandedButton { get; init; }
    public required Button PlanesDepartedButton { get; init; }
    public required Button PlayTimeButton { get; init; }
    public required Button PlanesTappedButton { get; init; }
    public required Button NoiseComplaintsButton { get; init; }
    public required Button PlanesDelayedButton { get; init; }
    public required Button NextButton { get; init; }
    public required Button ReplayButton { get; init; }
    public required Button MainMenuButton { get; init; }

    public required Label LandedScore { get; init; }
    public required Label DepartedScore { get; init; }
    public required Label PlayTimeScore { get; init; }
    public required Label TappedScore { get; init; }
    public required Label NoiseComplaintsScore { get; init; }
    public required Label DelayedScore { get; init; }

    protected override void OnCreate()
    {
        (Button Button, string Message)[] tips =
        [
            (PlanesLandedButton, "Good job landing planes"),
            (PlanesDepartedButton, "Good job departing planes"),
            (PlayTimeButton, "Play time message"),
            (PlanesTappedButton, "Good job tapping planes"),
            (NoiseComplaintsButton, "Bad job noise complaints"),
            (PlanesDelayedButton, "Bad job delaying planes"),
        ];
        foreach (var (index, (button, message)) in tips.Index())
            ListenForLife(button.Clicked, () => ReplaceTip(message, button, index < ButtonsInTopRow));
        ListenForLife(ReplayButton.Clicked, gameManager.ResetClass);
        ListenForLife(NextButton.Clicked, Close);
    }

    protected override void OnEnable()
    {
        // Growth must start from 0, whatever scale an earlier showing left behind.
        Collapse();
        ScoreTip.SetActive(false);
        WinningMenu.SetActive(true);
        // The buttons are still at scale 0 while the menu grows, and start only when it is
        // complete.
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

    /// <summary>
    /// Cancels first, so that a growth still running on the node does not pull against the
    /// shrinking.
    /// </summary>
    private static Tween Shrink(Node node)
    {
        node.CancelTweens();
        return node.TweenScale(0, PanelSeconds).Eased(Ease.OutCubic);
    }

    /// <summary>
    /// Sets the scale and stops running tweens together; a tween left alive would move the node
    /// away from 0 again.
    /// </summary>
    private void Collapse()
    {
        foreach (var node in (Node[])[WinningMenu, ReplayButton.Node, MainMenuButton.Node])
            node.Scaled(0).CancelTweens();
    }

    private void FillTexts()
    {
        LandedScore.Text = $"{scoreManager.PlanesLanded}";
        DepartedScore.Text = $"{scoreManager.PlanesDeparted}";
        TappedScore.Text = $"{scoreManager.PlanesTapped}";
        NoiseComplaintsScore.Text = $"{scoreManager.NoiseComplaints}";
        DelayedScore.Text = PlayTimeScore.Text = NoFigure;
    }

    /// <summary>
    /// Writes to the log only. Time left must exceed 10 seconds, so exactly 10 does not count as
    /// early, while reaching a landing or departure target exactly does count.
    /// </summary>
    private void LogObjectives()
    {
        if (scenarioReader.GetTimeLeft() > SecondsLeftWhenEarly)
            Log.Info("Extra points for finishing early!");
        var (_, departures, landings) = scenario.WinningConditions;
        Log.Info($"Departed {scoreManager.PlanesDeparted} of {departures}, landed {scoreManager.PlanesLanded} of {landings}");
        if (scoreManager.PlanesDeparted >= departures && scoreManager.PlanesLanded >= landings)
            Log.Info("All objectives have been completed!");
    }

    /// <summary>
    /// A visible tip shrinks for 0.5 seconds before Show moves it and grows it for 0.25. A hidden
    /// one goes straight to Show.
    /// </summary>
    private void ReplaceTip(string message, Button button, bool isBelow)
    {
        // A second click during an animation takes over from the tip's current scale.
        ScoreTip.CancelTweens();
        if (ScoreTip.ActiveSelf)
            ScoreTip.TweenScale(0, TipShrinkSeconds).Eased(Ease.OutCirc).Unscaled().OnComplete(Show);
        else
            Show();

        // Text, pivot and position change while the tip is hidden or shrunk to 0, so the jump to
        // another button is not seen.
        void Show()
        {
            ScoreTipText.Text = message;
            ScoreTip.Box.Pivot = isBelow ? Anchor.Top : Anchor.Bottom;
            // The pivot goes with the sign of the offset: a button at Y 200 in the top row puts
            // the tip's top edge at 150, and one in the other row puts its bottom edge at 250.
            ScoreTip.Position = button.Node.Position + Vector3.UnitY * (isBelow ? -TipDistance : TipDistance);
            // Scaled to 0 before it is activated, so it does not flash at full size.
            ScoreTip.Scaled(0).SetActive(true);
            ScoreTip.TweenScale(1, TipGrowSeconds).Eased(Ease.InCirc).Unscaled();
        }
    }

    /// <summary>
    /// The node stays active until the last step, because deactivating it runs OnDisable, which
    /// would cut the animation short.
    /// </summary>
    private void Close() => Shrink(WinningMenu).Unscaled().OnComplete(() =>
    {
        Shrink(MainMenuButton.Node);
        // Both buttons shrink for the same time, so waiting for one covers both.
        Shrink(ReplayButton.Node).OnComplete(() => Node.SetActive(false));
    });
}
