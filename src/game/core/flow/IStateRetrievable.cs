using nl.Orvek.Vantrel.Util.StateMachine;

namespace nl.Orvek.Vantrel.FlowManagement;

/// <summary>Something whose states are named by an enumeration of its own.</summary>
public interface IStateRetrievable
{
    IState GetState(Enum enumState);
}
