namespace nl.Orvek.Engine;

/// <summary>
/// A component beside a <see cref="Body"/> that hears of every fixed step in which the body touches a solid collider.
/// </summary>
public interface IContactListener
{
    void OnContact(Collider other, Vector2 point);
}
