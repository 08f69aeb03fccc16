namespace nl.Orvek.Vantrel.Session;

/// <summary>One objective of a level in a popup: a figure with its picture and caption, or a whole sentence.</summary>
public sealed class WinConditionObject(Label textField) : Component
{
    private readonly Label _textField = textField;

    public enum ConditionType
    {
        Arrival,
        Depart,
        Time,
    }

    public static string CaptionOf(ConditionType type) => type switch
    {
        ConditionType.Arrival => "Landings",
        ConditionType.Depart => "Take-offs",
        _ => "Time",
    };

    public void PopulateData(string text) => _textField.Text = text;
}
