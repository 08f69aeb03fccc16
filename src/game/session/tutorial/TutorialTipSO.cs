namespace nl.Orvek.Vantrel.Session;

/// <summary>What one step of the tutorial says. The texts are rich text.</summary>
public sealed record TutorialTipSO(
    string startText,
    string startButtonText = "TRY IT",
    string failedText = "",
    string failedButtonText = "",
    string completionText = "",
    string completionButtonText = TutorialTipSO.Understood,
    string specialEventText = "",
    string specialEventButtonText = TutorialTipSO.Understood)
{
    private const string Understood = "I UNDERSTAND";
}
