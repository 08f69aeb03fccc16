using System.Globalization;
using Enums;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Shows short texts, such as the points for a plane, that drift away from it and fade.</summary>
/// <param name="playArea">What a text starts whole inside of.</param>
public sealed class TextPopupHandler(TextPool textPool, Node playArea, Color positiveScoreColor, Color negativeScoreColor)
    : Component
{
    private const float MoveSeconds = 2.5f;
    private const float FadeSeconds = 1;

    private readonly TextPool _textPool = textPool;
    private readonly Color _positiveScoreColor = positiveScoreColor;
    private readonly Color _negativeScoreColor = negativeScoreColor;

    // Made once for each score and each text of the pool, so that showing one allocates nothing.
    private readonly Dictionary<int, string> _scoreTexts = [];
    private readonly Dictionary<Label, Action> _fadeOuts = [];

    public void ShowScore(int score, Node transform, Direction animationDirection = Direction.North) => ShowText(
        ScoreText(score),
        score >= 0 ? _positiveScoreColor : _negativeScoreColor,
        transform,
        animationDirection);

    public void ShowText(string content, Color color, Node spawnTransform, Direction animationDirection = Direction.North)
    {
        var label = _textPool.GetTextFromPool(content, color);
        var (text, area) = (label.Node, playArea.Box.WorldRect);
        var margin = text.Box.WorldRect.Size / 2;
        var start = Vector2.Clamp(spawnTransform.Position.XY(), area.Min + margin, area.Max - margin);

        text.Position = start.XYZ();
        text.TweenPosition((start + Drift(animationDirection)).XYZ(), MoveSeconds)
            .Eased(Ease.OutSine)
            .OnComplete(FadeOutOf(label));
    }

    private string ScoreText(int score)
    {
        if (!_scoreTexts.TryGetValue(score, out var text))
            _scoreTexts[score] = text = score.ToString("+0;-0", CultureInfo.InvariantCulture);
        return text;
    }

    private Action FadeOutOf(Label label)
    {
        if (!_fadeOuts.TryGetValue(label, out var fadeOut))
            _fadeOuts[label] = fadeOut = MakeFadeOut(label);
        return fadeOut;
    }

    // Apart from FadeOutOf, whose every call would otherwise allocate what these lambdas capture.
    private static Action MakeFadeOut(Label label)
    {
        Action hide = () => label.Node.SetActive(false);
        return () => label.TweenAlpha(0, FadeSeconds).OnComplete(hide);
    }

    private static Vector2 Drift(Direction direction) => direction switch
    {
        Direction.North => Vector2.UnitY,
        Direction.South => -Vector2.UnitY,
        Direction.East => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };
}
