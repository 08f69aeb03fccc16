using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Picks a gender or a level of education on one wheel.</summary>
/// <param name="choiceList">From the top of the wheel down. A profile that holds no choice starts on the last.</param>
public sealed class SingleChoiceDropDown(
    CustomDropdown dropdown, Wheel<ScrollEntity> snap, IReadOnlyList<string> choiceList, bool isEducationLevel)
    : PickerBody<string>(dropdown)
{
    protected override string Choice => snap.Current.EducationLevel;

    public void HandlePageChanged(int index) => snap.HandlePageChanged(index);

    public override void Show()
    {
        base.Show();
        snap.Current.SetActive();
    }

    protected override void OnCreate()
    {
        foreach (var choice in choiceList.Reverse())
            snap.AddAtTop().Init(choice);
    }

    protected override void OnDisable() => snap.Current.SetInactive();

    protected override void StartOn(UserData? profile)
    {
        var stored = isEducationLevel ? profile?.EducationLevel : Genders.NameOf(profile?.Gender);
        // Nothing stored starts at the bottom, on the last choice; a text that no entry has, at the top.
        snap.StartOn(stored is null or ""
            ? snap.Entries[0]
            : snap.Entries.LastOrDefault(entry => entry.EducationLevel == stored, snap.Entries[^1]));
    }
}
