namespace nl.Orvek.Engine;

// The pointer finds the frontmost graphic that blocks it, and then the nearest node, from there upwards, with a running component
// that implements the interface in question. Only hovering goes on in a group that is not interactable.

/// <summary>Hears when the pointer comes over its node or anything below it, and when it leaves.</summary>
public interface IHoverHandler
{
    /// <summary>The cursor that the window shows meanwhile.</summary>
    CursorShape Cursor => CursorShape.Arrow;

    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>Hears a press and its end, which is a click if it comes on the same control and no drag has begun.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 position);

    void OnRelease(bool isClick);
}

/// <summary>Takes a press over once the pointer has moved a little. Positions are on the screen.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 pressPosition) { }

    void OnDrag(Vector2 position, Vector2 delta) { }

    void OnEndDrag() { }
}

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
