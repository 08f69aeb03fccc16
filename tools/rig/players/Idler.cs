namespace nl.Orvek.Vantrel.Testing;

/// <summary>A player who only watches.</summary>
public sealed class Idler(TestGame game) : IPlayer
{
    public void Act() => game.Step();
}
