/*
 * Offers countries with their flags and reports the chosen entry itself. CustomDropdown calls Init
 * when it is created, and the entries are added once the reader calls back. They must be there
 * before the picker is shown, since StartOn and Choice both need at least one.
 */
using System.Globalization;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Picks a country on a wheel that reads from "None" down through the alphabet.</summary>
public sealed class CountryDropDown(
    CustomDropdown dropdown, Wheel<CountryDropdownEntity> snap, CSVReader csvReader, CountryFlagsSO countryFlagsSO)
    : PickerBody<CountryDropdownEntity?>(dropdown)
{
    private const string NoneFlagCode = "999";

    public IReadOnlyList<CountryDropdownEntity> ListOfCountries => snap.Entries;

    protected override CountryDropdownEntity Choice => snap.Current;

    public void Init() => csvReader.initCSVGrid(() =>
    {
        // A fixed culture keeps the order the same whatever language the device is set to.
        var alphabet = StringComparer.Create(CultureInfo.GetCultureInfo("en-US"), ignoreCase: false);
        // Descending, because each entry goes on top of the one before: the last name gets page 0,
        // and "None", added last, ends at the top.
        foreach (var (code, name) in csvReader.CountryList.OrderByDescending(country => country.Name, alphabet))
            AddEntry(name, code, code);
        AddEntry(UserData.None, UserData.None, NoneFlagCode);
    });

    public void HandlePageChanged(int index) => snap.HandlePageChanged(index);

    public override void Show()
    {
        base.Show();
        // StartOn sets the entry without a highlight, and a reopened wheel has not turned, so the
        // highlight is started here.
        snap.Current.SetActive();
    }

    public CountryDropdownEntity? GetCountryEntityByISOCode(string? code) =>
        ListOfCountries.FirstOrDefault(entry => entry.ISOCode == code);

    public string GetCountryByISOCode(string code)
    {
        if (GetCountryEntityByISOCode(code) is { } entry)
            return entry.CountryName;
        DebugExtended.LogError("ISO Code not found");
        return "NOTFOUND";
    }

    /// <summary>
    /// A missing or unknown code falls back to the last entry, "None".
    /// </summary>
    protected override void StartOn(UserData? profile) =>
        snap.StartOn(GetCountryEntityByISOCode(profile?.countryOfOrigin) ?? ListOfCountries[^1]);

    private void AddEntry(string name, string code, string flagCode)
    {
        var entry = snap.AddAtTop();
        entry.Init(name, code);
        entry.IMGComponent.Picture = countryFlagsSO.GetSprite(flagCode);
    }
}
