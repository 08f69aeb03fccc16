namespace nl.Orvek.Utils.Quillory.Count;

/// <summary>Counts one kind of event, and at certain values is ready to ask for a review, once.</summary>
public sealed class Counter(int id)
{
    public enum AppStartBehaviours
    {
        NONE = 0,
        RESET = 1,
        INCREMENT = 2,
    }

    /// <summary>Each has the value of the smallest <see cref="UserFeedbackManager.UpdateTypes"/> that resets it.</summary>
    public enum AutomaticResetModes
    {
        EVERY_UPDATE = 1,
        EVERY_MINOR_UPDATE = 2,
        EVERY_MAJOR_UPDATE = 3,
        NEVER = 4,
    }

    public enum ReviewChoiceTypes
    {
        CUSTOM_ONLY = 0,
        TRY_NATIVE_FIRST = 1,
        NATIVE_ONLY = 2,
    }

    public int ID { get; } = id;
    public string Name { get; set; } = "Unnamed counter";
    public AutomaticResetModes ResetMode { get; set; } = AutomaticResetModes.NEVER;
    public ReviewChoiceTypes ReviewChoiceType { get; set; }
    public AppStartBehaviours StartupBehaviour { get; set; }

    /// <summary>Whether a start of the game counts even while the counter waits to be triggered.</summary>
    public bool ForceIncrementStartupCounter { get; set; }

    /// <summary>The values at which it can be triggered.</summary>
    public IReadOnlyList<int> CustomInterval { get; set; } = [];

    /// <summary>Past the highest of those it can be triggered every so many counts; below 1, never again.</summary>
    public int Interval { get; set; }

    /// <summary>The popup to make when this counter asks for a review; none where a listener shows its own.</summary>
    public Func<Node>? CustomReview { get; set; }

    public int CurrentCounter { get; private set; }
    public bool Triggerable { get; private set; }

    private static UserFeedbackManager Manager => UserFeedbackManager.Instance;

    /// <summary>Takes up where the last run left off, and counts this start.</summary>
    public void Initialize(int value, bool triggerable)
    {
        CurrentCounter = value;
        Triggerable = triggerable && IsAtTriggerableValue();
        if (StartupBehaviour == AppStartBehaviours.RESET)
            Set(0);
        else if (StartupBehaviour == AppStartBehaviours.INCREMENT)
            Increment(ForceIncrementStartupCounter);
    }

    public bool IsAtTriggerableValue()
    {
        var beyond = CurrentCounter - CustomInterval.Append(0).Max();
        return CustomInterval.Contains(CurrentCounter) || (Interval >= 1 && beyond > 0 && beyond % Interval == 0);
    }

    /// <returns>Whether a review was asked for. A counter that the global limits hold back stays triggerable.</returns>
    public bool Trigger()
    {
        if (!Triggerable)
        {
            return Manager.Refuse($"Attempt to trigger counter ID {ID} failed. "
                + $"It is not in a triggerable state. (its counter value is {CurrentCounter})");
        }

        Manager.Report($"Triggered counter ID {ID}. (its value is {CurrentCounter})");
        if (!Manager.ActivatePopup(ID))
            return false;
        Triggerable = false;
        return true;
    }

    /// <summary>Unless forced, the count waits at a value at which it has not been triggered yet.</summary>
    public bool Increment(bool forceIncrement = false)
    {
        Manager.GlobalCounter.IncrementCounter();
        return (!Triggerable || forceIncrement) && MoveTo(CurrentCounter + 1, "incremented");
    }

    public bool Decrement()
    {
        if (CurrentCounter < 1)
            return false;
        Manager.GlobalCounter.DecrementCounter();
        return MoveTo(CurrentCounter - 1, "decremented");
    }

    public bool Set(int value) => value >= 0 && MoveTo(value, "set");

    private bool MoveTo(int value, string how)
    {
        CurrentCounter = value;
        Triggerable = IsAtTriggerableValue();
        Manager.Report($"Counter ID {ID} was {how} to value {value}.");
        return true;
    }
}
