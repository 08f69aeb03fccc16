namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The start screen.</summary>
internal sealed class MenuTour : ITour
{
    public void Run(Album album)
    {
        using var game = new TestGame();
        album.Save(game.Advance(seconds: 5), "menu-start");
    }
}
