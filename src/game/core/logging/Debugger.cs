/*
 * Carries a logging level, either for one node or through the shared instance, which
 * CreateSingleton sets up and gives its level.
 */
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Enums;

namespace nl.Orvek.Utils.Tools;

/// <summary>Holds the logging level for the components on its node or, as a singleton, for anyone.</summary>
public sealed class Debugger(LoggingLevel loggingLevel, bool isSingleton = false) : SingletonBehaviour<Debugger>
{
    public Debugger() : this(LoggingLevel.Error) { }

    public LoggingLevel LoggingLevel { get; private set; } = loggingLevel;
    public bool IsSingleton { get; private set; } = isSingleton;

    public static Debugger CreateSingleton(LoggingLevel level)
    {
        // Checked before Instance is touched, so an existing instance keeps its level.
        if (Exists)
            throw new InvalidOperationException("Singleton-Instance already Exists");
        Instance.LoggingLevel = level;
        return Instance;
    }

    protected override void OnCreate()
    {
        // Without the flag, the base class's creation step is skipped.
        if (IsSingleton)
            base.OnCreate();
    }

    /// <summary>
    /// From here on the flag tells whether this is the instance, whatever the constructor was
    /// given.
    /// </summary>
    protected override void OnFirstUpdate() => IsSingleton = IsInstance;
}
