/*
 * Turns three verdicts on a password into icons and colours. The caller judges the password and
 * passes one verdict per rule; ChangeField applies it at once and stores nothing, so each mark
 * stands until the next call for that rule.
 */
namespace nl.Orvek.Vantrel.Online;

/// <summary>The rules for a password, each marked as met or not by an icon and a colour.</summary>
public sealed class PasswordCheckField(
    (Image Icon, Label Text) characters, (Image Icon, Label Text) capital, (Image Icon, Label Text) number) : Component
{
    public required Picture CorrectIcon { get; init; }
    public required Picture IncorrectIcon { get; init; }
    /// <summary>
    /// With both text colours left at black, only the picture tells a met rule from an unmet one.
    /// </summary>
    public Color CorrectTextColor { get; init; } = Color.Black;
    public Color IncorrectTextColor { get; init; } = Color.Black;

    public void MinCharacterCorrect(bool toggle) => ChangeField(characters.Text, characters.Icon, toggle);

    public void CapitalCorrect(bool toggle) => ChangeField(capital.Text, capital.Icon, toggle);

    public void NumberCorrect(bool toggle) => ChangeField(number.Text, number.Icon, toggle);

    private void ChangeField(Label text, Image image, bool toggle)
    {
        image.Picture = toggle ? CorrectIcon : IncorrectIcon;
        image.Color = text.Color = toggle ? CorrectTextColor : IncorrectTextColor;
    }
}
