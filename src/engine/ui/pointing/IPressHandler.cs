namespace nl.Orvek.Engine;

/// <summary>Hears a press and its end, which is a click if it comes on the same control and no drag has begun.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 position);

    void OnRelease(bool isClick);
}
