namespace nl.Orvek.Vantrel.Playtest;

/// <summary>What shows while the game starts.</summary>
internal sealed class SplashTour : ITour
{
    public void Run(Album album)
    {
        using var game = new TestGame();
        album.Save(game.Step(), "splash");
    }
}
