/*
 * Builds the wheel pickers and ties each to the profile field that opens it. All three methods
 * work alike: they make the wheels, add a PickerView to the popup canvas, attach a body that fills
 * the wheels, and return a button component for the caller to attach. Because each picker joins
 * the canvas at once, the order of calls decides what lies over what.
 */
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Composition;

// The wheel pickers of the profile. Each lies over the popups, and belongs to one field.
public sealed partial class MenuScene
{
    private const float DateWheelWidth = 240;
    private const float FieldFlagHeight = 48;

    /// <summary>
    /// UserData.None ends the list, so giving no education is a choice like the others.
    /// </summary>
    private static string[] EducationLevels =>
    [
        "Primary school", "Secondary school", "Vocational training", "Bachelor's degree", "Master's degree", "Doctorate",
        UserData.None,
    ];

    private CountryFlagsSO CountryFlags => field ??= CountryFlagsSO.Load();

    private AgeDropDownButton AddBirthPicker(PickerFieldView view)
    {
        WheelView day = new("Day", DateWheelWidth), month = new("Month", DateWheelWidth), year = new("Year", DateWheelWidth);
        var picker = PopupCanvas.Add(new PickerView("Date of birth", day, month, year));
        // The node is inactive, so whatever is moved under it disappears from view.
        var spareDays = picker.Add(new Node("Spare days").Inactive());
        var body = new AgeDropDown(picker.Shell, day.OfNumbers(), month.OfNumbers(), year.OfNumbers(), spareDays);
        return new AgeDropDownButton(view.Input, view.Button, picker.Body.Attach(body));
    }

    /// <summary>
    /// One method serves two fields: isGender picks the title, the number of rows and the list of
    /// choices.
    /// </summary>
    private SingleChoiceButton AddChoicePicker(PickerFieldView view, bool isGender)
    {
        var title = isGender ? "Gender" : "Education";
        var wheel = isGender ? new WheelView(title, rows: 5) : new WheelView(title);
        var picker = PopupCanvas.Add(new PickerView(title, wheel));
        var body = new SingleChoiceDropDown(picker.Shell, wheel.OfTexts(), isGender ? Genders.Names : EducationLevels, !isGender);
        return new SingleChoiceButton(view.Input, view.Button, picker.Body.Attach(body), isGender);
    }

    private CountryDropdownButton AddCountryPicker(PickerFieldView view)
    {
        var wheel = new WheelView("Country");
        var picker = PopupCanvas.Add(new PickerView("Country of residence", wheel));
        var body = picker.Body.Attach(new CountryDropDown(picker.Shell, wheel.OfCountries(), CSVReader.Load(), CountryFlags));
        // Counted from the right edge come a padding, the icon and a second padding, so the flag
        // lands just left of the icon.
        var flag = view.Add(new FlagView(FieldFlagHeight).Anchored(Anchor.Right, -2 * TextBox.SidePadding - Theme.IconSize));
        // The body needs the shell in its constructor, so the link back can only be made
        // afterwards.
        picker.Shell.DropDown = body;
        return new CountryDropdownButton(view.Input, view.Button, body, flag.Image, CountryFlags);
    }
}
