namespace nl.Orvek.Engine;

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
