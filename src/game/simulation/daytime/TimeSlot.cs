namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A part of the day, from its start up to but not including its end. It cannot cross midnight.</summary>
public sealed class TimeSlot(float startHour, float startMinute, float endHour, float endMinute)
{
    private readonly TimeSpan _startSpan = At(startHour, startMinute);
    private readonly TimeSpan _endSpan = At(endHour, endMinute);

    public TimeSlot() : this(0, 0, 0, 0) { }

    public bool IsCurrentTimeSlot(float hour, float minutes) => _startSpan <= At(hour, minutes) && At(hour, minutes) < _endSpan;

    private static TimeSpan At(float hour, float minutes) => new((int)hour, (int)minutes, 0);
}
