using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>One of the account screens, which can wait for one request at a time.</summary>
public abstract class AccountState : PopupState<RegisterScreenSystem>, IUISystemResettable
{
    private object? _awaitedRequest;

    public virtual void ResetField() { }

    public override void OnExit(Action? onComplete)
    {
        StopWaiting();
        base.OnExit(onComplete);
    }

    protected override void OnDestroy()
    {
        _awaitedRequest = null;
        base.OnDestroy();
    }

    protected void GoBackTo(RegisterScreenStates state)
    {
        PopupManager.SetSlidingBackward(true);
        Owner.GoTo(state);
    }

    /// <summary>Shows the loading wheel for a request.</summary>
    /// <returns>The request's callback, which does nothing once the player has left this screen.</returns>
    protected Action<T> Awaiting<T>(Action<T> onAnswer)
    {
        var request = _awaitedRequest = new object();
        UIEventManager.Invoke(UIEvent.TogglePopupRaycast, false);
        return answer =>
        {
            if (_awaitedRequest != request)
                return;
            StopWaiting();
            onAnswer(answer);
        };
    }

    private void StopWaiting()
    {
        if (_awaitedRequest is not null)
            UIEventManager.Invoke(UIEvent.TogglePopupRaycast, true);
        _awaitedRequest = null;
    }
}
