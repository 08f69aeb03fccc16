/*
 * Serves as either a gender or an education field, as isGender decides when the profile's value is
 * restored. A confirmed choice takes one path for both, and Education reads its answer back from
 * the shown text.
 */
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Shows the gender, which is sent as a code, or the level of education, which is sent as it reads.</summary>
public sealed class SingleChoiceButton(
    LoginInputField inputField, Button inputFieldButton, SingleChoiceDropDown dropdown, bool isGender)
    : PickerButton<string>(inputField, inputFieldButton, dropdown)
{
    public int Gender { get; private set; } = Genders.None;

    public string Education() => Content == "" ? UserData.None : Content;

    public void Fillgender(int code)
    {
        // A code without a name is kept here while the field shows nothing.
        Gender = code;
        SetContent(Genders.NameOf(code));
    }

    public void Fillgender(string text)
    {
        // "Female" gives 1; an education text is not in the list and gives -1, which is
        // Genders.None.
        Gender = Genders.CodeOf(text);
        SetContent(text);
    }

    public void FillEducation(string? text) => SetContent(text);

    public void SetContent(string? text) => InputField.SetContent(text is null or UserData.None ? "" : text);

    public override void HandleChoiceConfirmed(string choice) => Fillgender(choice);

    public override void SetStandardOrigin()
    {
        // A stored value replaces what is shown, also on cancel; without one the field stays as it
        // is.
        if (isGender && CurrentUser.UserData?.Gender is { } code)
            Fillgender(code);
        else if (!isGender && CurrentUser.UserData?.EducationLevel is { Length: > 0 } education)
            InputField.SetContent(education);
    }
}
