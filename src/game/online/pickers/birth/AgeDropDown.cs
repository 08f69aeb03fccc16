/*
 * Lets a player turn day, month and year wheels, and reports the date as text. OnCreate must have
 * filled the wheels before StartOn or Choice reads them. A turn of the month or year runs through
 * TurnAndRefit to FitDays, where SetActiveDays moves surplus days to a stack or back, so wheel and
 * stack together hold 31 days.
 */
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Picks a date of birth on three wheels, of which the first has as many days as the chosen month.</summary>
/// <param name="holdObject">An inactive node, where the days wait that the month does not have.</param>
public sealed class AgeDropDown(
    CustomDropdown dropdown, Wheel<AgeEntity> daySnap, Wheel<AgeEntity> monthSnap, Wheel<AgeEntity> yearSnap, Node holdObject)
    : PickerBody<string>(dropdown)
{
    private const int MostDays = 31;
    private const int MonthsPerYear = 12;
    private const int EarliestYear = 1900;

    /// <summary>
    /// The lowest removed day is on top: going from 31 to 28 days pushes 31, 30 and 29, so 29 comes
    /// back first and the order holds.
    /// </summary>
    private readonly Stack<AgeEntity> _removedDays = [];

    protected override string Choice =>
        new BirthDate(daySnap.Current.AgeValue, monthSnap.Current.AgeValue, yearSnap.Current.AgeValue).ToString();

    public override void HandleConfirmClicked()
    {
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"Date to send to the API is : {Choice}");
        base.HandleConfirmClicked();
    }

    /// <summary>
    /// Reports an empty text as a confirmed choice, which AgeDropDownButton stores as
    /// UserData.None.
    /// </summary>
    public void HandleResetClicked() => OnChoiceConfirmed.Invoke("");

    public void HandleDayChanged(int index) => daySnap.HandlePageChanged(index);

    public void HandleMonthChanged(int index) => TurnAndRefit(monthSnap, index);

    public void HandleYearChanged(int index) => TurnAndRefit(yearSnap, index);

    /// <summary>In the year that is chosen.</summary>
    public int GetDaysInMonth(int month)
    {
        // The year decides February: 29 days in 2024, 28 in 2023. DaysInMonth throws for a month
        // outside 1 to 12, so that gives 1.
        var count = month is >= 1 and <= MonthsPerYear ? DateTime.DaysInMonth(yearSnap.Current.AgeValue, month) : 1;
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"Month: {month} has {count} days");
        return count;
    }

    /// <summary>The chosen day stays in the middle; if it is gone, the last that is left takes its place.</summary>
    public void SetActiveDays(int count)
    {
        Log.Info($"Start page : {daySnap.CurrentPage}");
        var added = count - daySnap.Entries.Count;
        if (added == 0)
            return;
        // Page 0 is the highest day, so each one taken away shifts the rest down a page. From 31
        // to 28 days, day 15 goes from page 16 to 13; day 30 goes from 1 to -2, raised to 0, which
        // is day 28.
        var page = daySnap.CurrentPage + added;
        while (daySnap.Entries.Count < count)
            daySnap.PutAtBottom(_removedDays.Pop());
        while (daySnap.Entries.Count > count)
        {
            _removedDays.Push(daySnap.TakeFromBottom());
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"dayentity {_removedDays.Peek().AgeValue} should not be active");
            holdObject.Add(_removedDays.Peek().Node);
        }
        daySnap.JumpTo(Math.Max(page, 0));
    }

    protected override void OnCreate()
    {
        Fill(daySnap, 1, MostDays);
        Fill(monthSnap, 1, MonthsPerYear);
        Fill(yearSnap, EarliestYear, Platform.Clock.GetLocalNow().Year);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Dropdown.ResetButton.Node.SetActive(true);
        Listen(Dropdown.OnChoiceReset, HandleResetClicked);
        Listen(monthSnap.Turned, HandleMonthChanged);
        Listen(yearSnap.Turned, HandleYearChanged);
    }

    protected override void OnDisable() => Dropdown.ResetButton.Node.SetActive(false);

    protected override void StartOn(UserData? profile)
    {
        // The full 31 days must be back first, or Find could miss a stored 31 after a short month.
        SetActiveDays(MostDays);

        // Without a date that the wheels hold, each starts on its first entry: 31 December of this year.
        var (day, month, year) =
            BirthDate.Parse(profile?.DateOfBirth) is { } date
            && (Find(daySnap, date.Day), Find(monthSnap, date.Month), Find(yearSnap, date.Year)) is ({ } d, { } m, { } y)
                ? (d, m, y)
                : (daySnap.Entries[0], monthSnap.Entries[0], yearSnap.Entries[0]);
        daySnap.StartOn(day);
        monthSnap.StartOn(month);
        yearSnap.StartOn(year);
        // Comes last because it reads the month and year just set; a stored 31-2-1990 ends on day
        // 28.
        FitDays();
    }

    private static void Fill(Wheel<AgeEntity> wheel, int first, int last)
    {
        for (var value = last; value >= first; value--)
            wheel.AddAtTop().Init(value);
    }

    private static AgeEntity? Find(Wheel<AgeEntity> wheel, int value) =>
        wheel.Entries.FirstOrDefault(entry => entry.AgeValue == value);

    private void TurnAndRefit(Wheel<AgeEntity> wheel, int index)
    {
        // When Turned leads here the entry is already current, so this returns early and does not
        // raise Turned again.
        wheel.HandlePageChanged(index);
        FitDays();
    }

    private void FitDays() => SetActiveDays(GetDaysInMonth(monthSnap.Current.AgeValue));
}
