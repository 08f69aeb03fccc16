using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The error screen of logging in and registering.</summary>
public sealed class LoginErrorState()
    : ErrorState<RegisterScreenSystem, RegisterScreenStates>(showsBackButton: true), IUISystemResettable
{
    protected override bool LeavesPopupOpen => true;

    public void ResetField() { }

    protected override void Enter(Action onComplete)
    {
        // The name step takes the dim away as it saves.
        UIEventManager.Invoke(UIEvent.ShowDim);
        base.Enter(onComplete);
    }
}
