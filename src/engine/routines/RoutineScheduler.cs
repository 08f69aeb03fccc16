/*
 * Each pass first collects the due routines, then steps them, so a step may start another routine
 * without changing the list being walked.
 */
namespace nl.Orvek.Engine;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _due = [];

    public void Start(Routine routine)
    {
        // Listed before its first step, so a routine started within that step resumes after this
        // one.
        _routines.Add(routine);
        routine.Step(isFirst: true);
    }

    public void Resume() => ResumeWhere(static routine => routine.AwaitsLaterFrame);

    public void ResumeAtEndOfFrame() => ResumeWhere(static routine => routine.AwaitsEndOfFrame);

    private void ResumeWhere(Predicate<Routine> isDue)
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        foreach (var routine in _routines)
        {
            if (isDue(routine))
                _due.Add(routine);
        }
        foreach (var routine in _due)
        {
            // An earlier step in this pass may have stopped it.
            if (routine.IsRunning)
                routine.Step();
        }
        _due.Clear();
    }
}
