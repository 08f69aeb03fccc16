namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Shows that a path will land its plane: the line takes another colour and a mark pops up at its end.</summary>
public sealed class LandingCourseView(Path path, Line line, Sprite mark, Color landingColor) : Component
{
    private const float PopSeconds = 0.3f;

    private readonly Color _freeColor = line.Color;
    private bool _isShown;

    protected override void OnCreate() => mark.Node.Scaled(0);

    protected override void OnLateUpdate()
    {
        // A runway that closes under a finished path takes the promise back.
        var willLand = path.LandingStrip is { IsOpenToLanding: true };
        if (willLand)
        {
            mark.Node.Position = path.GetPointAt(path.LandingIndex).XYZ();
            mark.Order = line.Order;
        }
        if (willLand == _isShown)
            return;
        _isShown = willLand;
        line.Color = willLand ? landingColor : _freeColor;
        mark.Node.CancelTweens();
        mark.Node.TweenScale(willLand ? 1 : 0, PopSeconds).Eased(willLand ? Ease.OutBack : Ease.OutQuad).Unscaled();
    }
}
