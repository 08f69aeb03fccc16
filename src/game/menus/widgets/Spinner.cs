namespace nl.Orvek.Vantrel.Menus;

/// <summary>
/// A ring of dots, each more solid than the last, that turns clockwise a dot at a time while it can be seen.
/// </summary>
public sealed class Spinner(Func<Image> dotPrefab) : Component
{
    private const float FullTurn = 360;

    private Image[] _dots = [];
    private float _rotationStepAmount;
    private float _timeCounter;

    /// <summary>The seconds between two steps.</summary>
    public float Speed { get; set; } = 1;

    public int DotAmount { get; set; } = 11;

    /// <summary>The radius of the ring.</summary>
    public float Distance
    {
        get;
        set
        {
            field = value;
            LayOutDots();
        }
    } = 25;

    public float DotScale
    {
        get;
        set
        {
            field = value;
            LayOutDots();
        }
    } = 0.1f;

    protected override void OnCreate() => BuildDots();

    protected override void OnEnable() => EnableDots(true);

    protected override void OnDisable() => EnableDots(false);

    protected override void OnDestroy() => DestroyDots();

    protected override void OnUpdate()
    {
        if (_dots.Length != DotAmount)
            BuildDots();
        // A hidden wheel would only have the frame looked at again for nothing.
        if (CanvasGroup.OpacityOf(Node) == 0)
            return;
        _timeCounter += Time.Delta;
        if (_timeCounter <= Speed)
            return;
        _timeCounter -= Speed;
        Node.LocalAngle -= _rotationStepAmount;
    }

    private void BuildDots()
    {
        DestroyDots();
        _dots = [.. Enumerable.Range(0, DotAmount).Select(_ => dotPrefab())];
        Node.Add(_dots.Select(dot => dot.Node));
        EnableDots(Enabled);
        _rotationStepAmount = FullTurn / DotAmount;
        LayOutDots();
    }

    private void LayOutDots()
    {
        for (var i = 0; i < _dots.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau / _dots.Length * i);
            _dots[i].Node.At(sin * Distance, cos * Distance).Scaled(DotScale);
            _dots[i].Alpha = (float)i / _dots.Length;
        }
    }

    private void EnableDots(bool enabled)
    {
        foreach (var dot in _dots)
            dot.Enabled = enabled;
    }

    private void DestroyDots()
    {
        foreach (var child in Node.Children)
            child.DestroyNow();
        _dots = [];
    }
}
