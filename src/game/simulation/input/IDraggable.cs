namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The face that a selectable, steerable object shows to pointer input and to path drawing.</summary>
public interface IDraggable
{
    float Speed { get; }
    float MinimumPointDistance { get; }
    float SeekForceWeight { get; }
    Path CurrentPath { get; set; }
    Vector2 Position { get; }
    bool IsInTheAir { get; }
    bool CanLand { get; }
    bool IsSelectable { get; set; }

    /// <summary>Whether it is rolling to <see cref="ClampingDestination"/>, and cannot turn before it is there.</summary>
    bool IsClamped { get; }

    Vector2 ClampingDestination { get; }
    float MaxPathAngle { get; }
    Vector2 ForwardDirection { get; }

    void UpdatePosition();
    void OnDraggableClicked();
    void OnDraggableReleased();
}
