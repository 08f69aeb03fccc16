namespace nl.Orvek.Vantrel.Online;

/// <summary>A date as a profile holds it, such as "7-3-1990". It need not be in any calendar.</summary>
public readonly record struct BirthDate(int Day, int Month, int Year)
{
    /// <returns>Null for anything but three numbers.</returns>
    public static BirthDate? Parse(string? text) =>
        text?.Split('-') is [var d, var m, var y]
        && int.TryParse(d, out var day) && int.TryParse(m, out var month) && int.TryParse(y, out var year)
            ? new BirthDate(day, month, year)
            : null;

    /// <summary>In whole years, and never below 0.</summary>
    public int AgeOn(DateTimeOffset today)
    {
        var hasHadBirthday = (today.Month, today.Day).CompareTo((Month, Day)) >= 0;
        return Math.Max(today.Year - Year - (hasHadBirthday ? 0 : 1), 0);
    }

    public override string ToString() => $"{Day}-{Month}-{Year}";
}
