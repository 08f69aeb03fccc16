using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Picks a date of birth on three wheels, of which the first has as many days as the chosen month.</summary>
/// <param name="holdObject">An inactive node, where the days wait that the month does not have.</param>
public sealed class AgeDropDown(
    CustomDropdown dropdown, Wheel<AgeEntity> days, Wheel<AgeEntity> months, Wheel<AgeEntity> years, Node holdObject)
    : PickerBody<string>(dropdown)
{
    private const int MostDays = 31;
    private const int MonthsPerYear = 12;
    private const int EarliestYear = 1900;

    private readonly Stack<AgeEntity> _removedDays = [];

    protected override string Choice =>
        new BirthDate(days.Current.AgeValue, months.Current.AgeValue, years.Current.AgeValue).ToString();

    public void HandleResetClicked() => OnChoiceConfirmed.Invoke("");

    /// <summary>In the year that is chosen.</summary>
    public int GetDaysInMonth(int month)
    {
        var count = month is >= 1 and <= MonthsPerYear ? DateTime.DaysInMonth(years.Current.AgeValue, month) : 1;
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"Month: {month} has {count} days");
        return count;
    }

    /// <summary>The chosen day stays in the middle; if it is gone, the last that is left takes its place.</summary>
    public void SetActiveDays(int count)
    {
        var added = count - days.Entries.Count;
        if (added == 0)
            return;
        var page = days.CurrentPage + added;
        while (days.Entries.Count < count)
            days.PutAtBottom(_removedDays.Pop());
        while (days.Entries.Count > count)
        {
            _removedDays.Push(days.TakeFromBottom());
            holdObject.Add(_removedDays.Peek().Node);
        }
        days.JumpTo(Math.Max(page, 0));
    }

    protected override void OnCreate()
    {
        Fill(days, 1, MostDays);
        Fill(months, 1, MonthsPerYear);
        Fill(years, EarliestYear, Platform.Clock.GetLocalNow().Year);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Dropdown.ResetButton.Node.SetActive(true);
        Listen(Dropdown.OnChoiceReset, HandleResetClicked);
        Listen(months.Turned, FitDays);
        Listen(years.Turned, FitDays);
    }

    protected override void OnDisable() => Dropdown.ResetButton.Node.SetActive(false);

    protected override void StartOn(UserData? profile)
    {
        SetActiveDays(MostDays);
        var (day, month, year) =
            BirthDate.Parse(profile?.DateOfBirth) is { } date
            && (Find(days, date.Day), Find(months, date.Month), Find(years, date.Year)) is ({ } d, { } m, { } y)
                ? (d, m, y)
                : (days.Entries[0], months.Entries[0], years.Entries[0]);
        days.StartOn(day);
        months.StartOn(month);
        years.StartOn(year);
        FitDays();
    }

    private static void Fill(Wheel<AgeEntity> wheel, int first, int last)
    {
        for (var value = last; value >= first; value--)
            wheel.AddAtTop().Init(value);
    }

    private static AgeEntity? Find(Wheel<AgeEntity> wheel, int value) =>
        wheel.Entries.FirstOrDefault(entry => entry.AgeValue == value);

    private void FitDays() => SetActiveDays(GetDaysInMonth(months.Current.AgeValue));
}
