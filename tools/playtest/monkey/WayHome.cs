using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>
/// Looks for the start screen as a patient person would: by what the buttons say, by filling in what is asked, or by trial.
/// </summary>
internal sealed class WayHome(TestGame game, Random random)
{
    private const double PatienceSeconds = 180;
    private const float SecondsBetweenClicks = 1.2f;

    /// <summary>The best first.</summary>
    private static readonly string[] Signposts =
    [
        "Cancel", "Not now", "No, thanks", "Close", "OK", "Main menu", "Menu", "Back to menu",
        "Back", "Skip tutorial", "Pause", "Skip step",
    ];

    private bool IsHome => game.MenuScreen is StartScreenMainState && game.Control("Play") is not null;

    /// <returns>Whether it got there.</returns>
    public bool Find()
    {
        for (var deadline = Time.RealNow + PatienceSeconds; !IsHome; game.Advance(SecondsBetweenClicks))
        {
            if (Time.RealNow > deadline)
                return false;
            if (Signposts.Select(game.Control).OfType<Control>().FirstOrDefault() is { } signposted && random.Next(8) > 0)
                game.Click(signposted.Node);
            else if (game.Controls.OfType<TextField>().FirstOrDefault(field => field.Text.Trim() == "") is { } empty)
                game.Click(empty.Node).Type("Ann");
            else if (game.MenuScreen is not StartScreenMainState && game.Controls.ToList() is { Count: > 0 } controls)
                game.Click(controls[random.Next(controls.Count)].Node);
            else
                game.Click(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        }
        return true;
    }
}
