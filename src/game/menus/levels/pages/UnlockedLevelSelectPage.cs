using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The page of a level that can be played: its number and name, outlined while it is in the middle.</summary>
public sealed class UnlockedLevelSelectPage(SoundEffect audioCueScroll) : LevelSelectPage(audioCueScroll)
{
    private Color _selectedColor;

    public required Image OutlineImage { get; init; }
    public required Label Number { get; init; }
    public required Label LevelName { get; init; }

    /// <summary>Stands in for the number of the endless mode.</summary>
    public required Image FlagImage { get; init; }

    public override void SetupPage(Scenario scenario, Color selectedColor)
    {
        base.SetupPage(scenario, selectedColor);
        _selectedColor = selectedColor;
        LevelName.Text = scenario.LevelName;
        Number.Text = $"{scenario.LevelIndex}";
        Number.Enabled = scenario.LevelIndex != LevelProgress.EndlessLevel;
        FlagImage.Node.SetActive(!Number.Enabled);
    }

    protected override void HandlePageChange()
    {
        OutlineImage.Color = IsActive ? _selectedColor : Color.White;
        base.HandlePageChange();
    }
}
