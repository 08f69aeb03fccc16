/*
 * Checks the order in which the state machine picks transitions and calls its states. Recording
 * states and a change listener write into one shared journal, whose final text gives the whole
 * sequence.
 */
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Tests;

public sealed class GameStateMachineTests
{
    [Fact]
    public void A_tick_takes_only_the_first_true_transition_and_those_from_any_state_come_first()
    {
        using var rig = new Rig();
        List<string> journal = [];
        State a = new("a", journal), b = new("b", journal), c = new("c", journal);
        var isHeld = true;
        var machine = new GameStateMachine();
        machine.AddTransition(a, b, () => true);
        machine.AddTransition(a, c, () => true);
        machine.AddTransition(b, c, () => true);
        machine.AddAnyTransition(a, () => isHeld);
        machine.OnStateChanged.AddListener(_ => journal.Add("changed"));

        // The first tick enters a through the transition from any state. The second finds a
        // current already and just ticks it. With isHeld false, the third takes a to b, which was
        // added before a to c, and leaves b to c for a later tick.
        machine.Tick();
        machine.Tick();
        isHeld = false;
        machine.Tick();

        Assert.Equal("+a changed a a -a +b changed b", string.Join(' ', journal));
        Assert.Same(a, machine.PreviousState);
    }

    private sealed class State(string name, List<string> journal) : IGameState
    {
        public void OnEnter() => journal.Add($"+{name}");

        public void Tick() => journal.Add(name);

        public void OnExit() => journal.Add($"-{name}");
    }
}
