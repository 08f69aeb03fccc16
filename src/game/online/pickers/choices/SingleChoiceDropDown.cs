using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Picks a gender or a level of education on one wheel.</summary>
/// <param name="choiceList">From the top of the wheel down. A profile that holds no choice starts on the last.</param>
public sealed class SingleChoiceDropDown(
    CustomDropdown dropdown, Wheel<ScrollEntity> wheel, IReadOnlyList<string> choiceList, bool isEducationLevel)
    : PickerBody<string>(dropdown)
{
    protected override string Choice => wheel.Current.EducationLevel;

    public override void Show()
    {
        base.Show();
        wheel.Current.SetActive();
    }

    protected override void OnCreate()
    {
        foreach (var choice in choiceList.Reverse())
            wheel.AddAtTop().Init(choice);
    }

    protected override void OnDisable() => wheel.Current.SetInactive();

    protected override void StartOn(UserData? profile)
    {
        var stored = isEducationLevel ? profile?.EducationLevel : Genders.NameOf(profile?.Gender);
        wheel.StartOn(stored is null
            ? wheel.Entries[0]
            : wheel.Entries.LastOrDefault(entry => entry.EducationLevel == stored, wheel.Entries[^1]));
    }
}
