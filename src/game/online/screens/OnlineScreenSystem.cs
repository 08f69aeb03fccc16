using Enums;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Menus;
using static nl.Orvek.Vantrel.UI.StartScreenMenu.StartScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>
/// An area of the menu that talks to the backend. While it is entered, a failed call leads to its error screen; once it has been
/// left, an answer that comes late can move nothing.
/// </summary>
public abstract class OnlineScreenSystem<TStates>(
    MenuPopupManager popupManager, LoginErrorPopup loginErrorPopup, TStates errorState, IReadOnlyList<UIState> states)
    : PopupScreenSystem(popupManager, states) where TStates : struct, Enum
{
    /// <summary>The state machine alone does not tell: it lives on without a state while the last popup slides out.</summary>
    public bool IsEntered => IsAlive && CurrentState is not null;

    protected Subscriptions WhileEntered { get; } = new();

    public void GoTo(TStates state)
    {
        if (IsEntered)
            StateMachine?.SetState(GetState(state));
    }

    public void GoBack()
    {
        if (IsEntered && PreviousState is { } previous)
            StateMachine?.SetState(previous);
    }

    /// <summary>It waits for a sliding popup: the flow would refuse the move then, with the back button already gone.</summary>
    public void GoToMainMenu() => WhenAtRest(() =>
    {
        HideFrame();
        MainFlowManager.Instance?.GoTo(StartScreenStates.Main);
    });

    public void OpenErrorPopup(LoginErrorType error)
    {
        loginErrorPopup.SetErrorText(error);
        WhenAtRest(() => GoTo(errorState));
    }

    /// <summary>Makes a move as soon as a running change of screen is over, unless the area has been left by then.</summary>
    public void WhenAtRest(Action move)
    {
        if (IsEntered)
            StartRoutine(AfterTransition(move));
    }

    protected override void Enter(Action onComplete)
    {
        if (APIManager.Instance is { } api)
        {
            WhileEntered.Add(api.OnCallFailed, OpenErrorPopup);

            // Its screens belong to a player who is no longer signed in.
            WhileEntered.Add(api.SessionEnded, GoToMainMenu);
        }
        base.Enter(onComplete);
    }

    protected override void Exit(Action onComplete)
    {
        WhileEntered.Clear();
        base.Exit(onComplete);
    }

    protected override void OnDestroy() => WhileEntered.Clear();

    private IEnumerator<Wait> AfterTransition(Action move)
    {
        while (Transitioning)
            yield return Wait.NextFrame;
        if (IsEntered)
            move();
    }
}
