/*
 * Keeps the date as text and shows the age worked out from it, both set by FillAgeFromDate.
 */
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Holds the date of birth, and shows only the age.</summary>
public sealed class AgeDropDownButton(LoginInputField inputField, Button inputFieldButton, AgeDropDown dropdown)
    : PickerButton<string>(inputField, inputFieldButton, dropdown)
{
    public string DateOfBirth { get; private set; } = UserData.None;

    public void FillAgeFromDate(string? text)
    {
        DateOfBirth = string.IsNullOrEmpty(text) ? UserData.None : text;
        // Text that does not parse shows nothing, though DateOfBirth keeps it. For 7-3-1990 the
        // age on 6 March 2024 is 33.
        InputField.SetContent($"{BirthDate.Parse(text)?.AgeOn(Platform.Clock.GetLocalNow())}");
    }

    public override void HandleChoiceConfirmed(string choice) => FillAgeFromDate(choice);
}
