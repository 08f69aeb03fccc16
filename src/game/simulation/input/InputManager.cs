/*
 * Turns pointer actions into the selection of one draggable object at a time. A press looks for a
 * draggable under the pointer and stores it in _selectedDraggable, movement passes on the screen
 * position while it is set, and a release tells the listeners and the object and then clears it.
 * All three do nothing while the game is paused or over.
 */
using Enums;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Pointer handling for planes: pressing one selects it, moving drags it and letting go deselects it.</summary>
public sealed class InputManager : Component, IResettable
{
    private static readonly int LayerMask = PhysicsWorld.MaskOf((int)LayerInt.Draggables);

    private readonly ControlSchemes _controlSchemes = new();
    private IDraggable? _selectedDraggable;

    public Signal<IDraggable> DraggableSelected { get; } = new();
    public Signal DraggableDeselected { get; } = new();

    /// <summary>Carries the pointer's position on the screen.</summary>
    public Signal<Vector2> DraggableDragging { get; } = new();

    public bool IsDone { get; private set; }

    private static bool IsFrozen => Pause.Active || GameOver.Active;

    public void ResetClass()
    {
        // Drops the selection silently: neither the signal nor the object's release call is
        // raised.
        _selectedDraggable = null;
        IsDone = true;
    }

    protected override void OnEnable()
    {
        _controlSchemes.Enable();
        Listen(_controlSchemes.Map.Click.Performed, OnClickRelease);
        Listen(_controlSchemes.Map.Hold.Performed, OnClickPress);
        Listen(_controlSchemes.Map.Drag.Performed, OnDragPerformed);
    }

    protected override void OnDestroy() => _controlSchemes.Dispose();

    private void OnClickPress(Vector2 position)
    {
        if (IsFrozen)
            return;
        var hit = Physics.ColliderAt(Scenes.Camera.ScreenToWorld(position), LayerMask);
        // The collider may sit on a child node, so the search goes up from it. A press that finds
        // nothing leaves the selection as it was.
        if (hit?.Node.FindAbove<IDraggable>() is not { } draggable)
            return;
        _selectedDraggable = draggable;
        DraggableSelected.Invoke(draggable);
        draggable.OnDraggableClicked();
    }

    private void OnDragPerformed(Vector2 position)
    {
        // Movement is reported without a press too, and a release during a pause is ignored and
        // leaves the selection set, so the pointer itself is asked as well.
        if (!IsFrozen && Pointer.IsPressed && _selectedDraggable is not null)
            DraggableDragging.Invoke(position);
    }

    private void OnClickRelease(Vector2 position)
    {
        if (IsFrozen || _selectedDraggable is not { } draggable)
            return;
        // Listeners hear of the end before the object does, and the field is cleared only after
        // both.
        DraggableDeselected.Invoke();
        draggable.OnDraggableReleased();
        AnalyticsCenter.LogEvent(EventName.PlaneEvents.PLANE_INTERACTION);
        _selectedDraggable = null;
    }
}
