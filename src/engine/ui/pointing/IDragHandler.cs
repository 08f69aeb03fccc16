namespace nl.Orvek.Engine;

/// <summary>Takes a press over once the pointer has moved a little. Positions are on the screen.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 pressPosition) { }

    void OnDrag(Vector2 position, Vector2 delta) { }

    void OnEndDrag() { }
}
