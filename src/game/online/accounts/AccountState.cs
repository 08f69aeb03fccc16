using Enums;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>One of the account screens. By default, it takes its popup and the back button along as it leaves.</summary>
public abstract class AccountState : MenuState<RegisterScreenSystem>, IUISystemResettable
{
    private object? _awaitedRequest;

    protected MenuPopupManager PopupManager => Owner.PopupManager;

    public virtual void ResetField() { }

    public override void OnExit(Action? onComplete)
    {
        StopWaiting();
        base.OnExit(onComplete);
    }

    protected static void ToggleUI(bool show) => UIEventManager.Invoke(UIEvent.ToggleUI, show);

    protected override void Exit(Action onComplete)
    {
        ToggleUI(false);
        PopupManager.ClosePopup(onComplete);
    }

    protected override void OnDestroy()
    {
        _awaitedRequest = null;
        base.OnDestroy();
    }

    /// <summary>Shows a popup once the open one has gone. What follows slides forward, unless the player goes back.</summary>
    protected void Open(MenuScreen screen, bool showsBackButton, Action onComplete)
    {
        ToggleUI(false);
        PopupManager.ClosePopup(() =>
        {
            ToggleUI(showsBackButton);
            PopupManager.OpenPopup(screen, () => Arrive(onComplete));
        });
    }

    protected void Arrive(Action onComplete)
    {
        PopupManager.SetSlidingBackward(false);
        onComplete();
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
