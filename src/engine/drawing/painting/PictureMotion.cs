namespace nl.Orvek.Engine;

/// <summary>
/// How a drawable's picture has been moving on the target, which decides between drawing it crisply and drawing it smoothly.
/// </summary>
internal struct PictureMotion
{
    public const int FramesToSettle = 3;
    private const float Tolerance = 1e-4f;

    private Vector2? _scale;
    private Vector2 _position;
    private int _unsettledFrames;
    private bool _drifts;
    // One past the frame, so that none is 0.
    private long _observedAfter;

    public readonly bool IsScaling => _unsettledFrames > 0;

    public bool IsMoving { get; private set; }

    /// <summary>Whether the picture would be drawn differently in the next frame, even if nothing moved.</summary>
    public readonly bool IsSettling => _unsettledFrames > 0 || (IsMoving && !_drifts);

    /// <summary>For things that never come to rest, such as particles.</summary>
    public static PictureMotion Restless => new() { _scale = Vector2.Zero };

    /// <summary>For a picture that moves slowly and for ever: drawn smoothly also between its moves, it never jumps to whole pixels.</summary>
    public static PictureMotion Drifting => new() { _drifts = true, IsMoving = true };

    /// <summary>Takes in where the picture is drawn in this frame; drawn again in the same frame, it has not moved since.</summary>
    public void Observe(Vector2 scale, Vector2 position, long frame)
    {
        if (frame + 1 == _observedAfter)
            return;
        _observedAfter = frame + 1;
        if (_scale is { } previous)
        {
            _unsettledFrames = Vector2.Distance(previous, scale) > Tolerance ? FramesToSettle : Math.Max(_unsettledFrames - 1, 0);
            IsMoving = _drifts || position != _position;
        }
        (_scale, _position) = (scale, position);
    }
}
