namespace nl.Orvek.Engine;

/// <summary>
/// For a node that moves or turns in fixed steps: it is drawn between its last two poses, so it glides at any refresh rate.
/// </summary>
public sealed class Smoothed : Component
{
    private Pose _before;
    private Pose _after;
    private bool _isDisplaced;

    private Pose Current
    {
        get => new(Node.Offset, Node.LocalRotation);
        set => (Node.Offset, Node.LocalRotation) = value;
    }

    internal void BeforeStep() => _before = Current;

    internal void AfterStep() => _after = Current;

    internal void BeforeDrawing(float fraction)
    {
        // A node that was put somewhere else since the step is drawn where it was put.
        _isDisplaced = Current == _after && _before != _after;
        if (_isDisplaced)
        {
            Current = new Pose(
                Vector3.Lerp(_before.Offset, _after.Offset, fraction),
                Quaternion.Lerp(_before.Rotation, _after.Rotation, fraction));
        }
    }

    internal void AfterDrawing()
    {
        if (_isDisplaced)
            Current = _after;
    }

    protected override void OnEnable()
    {
        _before = _after = Current;
        Runtime.Current.Smoothed.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Smoothed.Remove(this);

    private readonly record struct Pose(Vector3 Offset, Quaternion Rotation);
}
