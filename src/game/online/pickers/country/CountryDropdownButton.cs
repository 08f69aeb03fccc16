using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Holds a country's code, and shows its name and flag.</summary>
public sealed class CountryDropdownButton(
    LoginInputField inputField, Button inputFieldButton, CountryDropDown dropdown, Image placeholderFlag, CountryFlagsSO flags)
    : PickerButton<CountryDropdownEntity?>(inputField, inputFieldButton, dropdown)
{
    private readonly CountryDropDown _dropdown = dropdown;

    /// <summary>Kept even when the table has no such country, so that a save does not lose it.</summary>
    public string CountryCode { get; private set; } = UserData.None;

    public void SetContentFromIsoCode(string code)
    {
        CountryCode = code;
        Display(code == UserData.None ? null : _dropdown.GetCountryEntityByISOCode(code));
    }

    public override void HandleChoiceConfirmed(CountryDropdownEntity? choice)
    {
        if (choice is { ISOCode: not "" })
            SetContentFromIsoCode(choice.ISOCode);
        else
            Display(null);
    }

    public override void SetStandardOrigin() => HandleChoiceConfirmed(_dropdown.GetCountryEntityByISOCode(CountryCode));

    private void Display(CountryDropdownEntity? country)
    {
        placeholderFlag.Picture = flags.GetSprite(country?.ISOCode);
        placeholderFlag.Node.SetActive(country is not null);
        InputField.SetContent(country?.CountryName ?? "");
    }
}
