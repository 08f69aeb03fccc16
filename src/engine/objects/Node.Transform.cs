namespace nl.Orvek.Engine;

public partial class Node
{
    private Matrix4x4 _toWorld;
    private bool _toWorldIsStale = true;

    public Vector3 LocalPosition
    {
        get => Offset + Box.AnchorPoint.XYZ();
        set => Offset = value - Box.AnchorPoint.XYZ();
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The turn about the view axis in degrees, counter-clockwise. Setting it drops any other turn.</summary>
    public float LocalAngle
    {
        get => LocalRotation.AngleAboutZ();
        set => LocalRotation = Maths.TurnAboutZ(value);
    }

    /// <inheritdoc cref="LocalAngle"/>
    public float Angle
    {
        get => Rotation.AngleAboutZ();
        set => Rotation = Maths.TurnAboutZ(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The local position as measured from the box's anchor point.</summary>
    internal Vector3 Offset { get; set => Change(ref field, value); }

    /// <summary>The local-to-world transform as it is seen from the front.</summary>
    internal Matrix3x2 ToWorld2D
    {
        get
        {
            ref readonly var m = ref ToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_toWorldIsStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _toWorld = Parent is null ? local : local * Parent.ToWorld;
                _toWorldIsStale = false;
            }
            return ref _toWorld;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A node scaled to nothing has no inside; every point then maps to its origin.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        if (Matrix4x4.Invert(ToWorld, out var toLocal))
            return Vector3.Transform(world, toLocal);
        return Matrix3x2.Invert(ToWorld2D, out var flat) ? Vector2.Transform(world.XY(), flat).XYZ() : Vector3.Zero;
    }

    /// <summary>The box's size, pivot or anchors may have changed, and with them every child that is anchored to it.</summary>
    internal void Resized()
    {
        PictureChanges.NoteHere();
        Moved();
        InvalidateLayout();
        Parent?.InvalidateLayout();
        foreach (var child in _children)
        {
            if (child.Box.IsStretched)
                child.Resized();
        }
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        // What is switched off is not drawn, and is drawn again when it is switched back on.
        if (IsActive)
            PictureChanges.NoteMoveHere();
        Moved();
    }

    private void Moved()
    {
        if (_toWorldIsStale)
            return;
        _toWorldIsStale = true;
        foreach (var child in _children)
            child.Moved();
    }
}
