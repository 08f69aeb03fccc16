/*
 * Turns each engine callback into a short word that goes, after the probe's name, into the journal
 * shared with the test, and then runs the action registered under that word.
 */
namespace nl.Orvek.Engine.Tests;

/// <summary>A component that writes down every hook it is given, and runs whatever a test hangs on one.</summary>
internal sealed class Probe(List<string> journal, string name = "") : Component, IOverlapListener, IContactListener
{
    public Dictionary<string, Action> On { get; } = [];

    public Vector2 ContactPoint { get; private set; }

    public void OnOverlapEnter(Collider other) => Note("enter");

    public void OnOverlapExit(Collider other) => Note("exit");

    public void OnContact(Collider other, Vector2 point)
    {
        // Stored before the hook is noted, so an action hung on "contact" already sees this point.
        ContactPoint = point;
        Note("contact");
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstUpdate() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // Written first, so hooks set off by the action come later in the journal.
        journal.Add(name + hook);
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
