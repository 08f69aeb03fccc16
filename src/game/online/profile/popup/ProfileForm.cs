/*
 * Translates between the five input controls and a single UserUpdateData, so that the profile page
 * can read, keep and restore an edit as one value.
 */
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The five fields in which players describe themselves.</summary>
public sealed record ProfileForm(
    LoginInputField NameInputField,
    AgeDropDownButton AgeDropDown,
    SingleChoiceButton GenderDropDown,
    CountryDropdownButton CountryDropDown,
    SingleChoiceButton EducationDropDown)
{
    /// <summary>
    /// The values go in by position, so their order must follow the constructor's parameters.
    /// </summary>
    public UserUpdateData Read() => new(
        NameInputField.Content,
        AgeDropDown.DateOfBirth,
        GenderDropDown.Gender,
        CountryDropDown.CountryCode,
        EducationDropDown.Education());

    public void Fill(UserUpdateData details)
    {
        // A missing name, gender or country gets a stand-by value, while age and education are
        // passed on unchanged.
        NameInputField.SetContent(details.name ?? "");
        AgeDropDown.FillAgeFromDate(details.age);
        GenderDropDown.Fillgender(details.gender ?? Genders.None);
        EducationDropDown.FillEducation(details.education);
        CountryDropDown.SetContentFromIsoCode(details.country ?? UserData.None);
    }
}
