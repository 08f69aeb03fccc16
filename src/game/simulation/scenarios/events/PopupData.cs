namespace nl.Orvek.Vantrel.Simulation;

/// <summary>What a popup says.</summary>
public class PopupData
{
    public string InfoText { get; set; } = "";
    public string TitleText { get; set; } = "";
}
