namespace nl.Orvek.Vantrel.Session;

/// <summary>One counter of the in-game display.</summary>
public sealed class ObjectiveIndicator(Label textContent) : Component
{
    private readonly Label _textContent = textContent;

    public void SetText(string text) => _textContent.Text = text;
}
