namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Receives the actions of playing, each with the pointer's position on the screen.</summary>
public interface IMapActions
{
    void OnClick(Vector2 position);

    void OnDrag(Vector2 position);

    void OnHold(Vector2 position);
}
