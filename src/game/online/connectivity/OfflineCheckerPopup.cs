using Enums;
using nl.Orvek.Vantrel.API;

namespace nl.Orvek.Vantrel.Util;

/// <summary>Asks for the no-internet popup when its node is shown or hidden while the backend is out of reach.</summary>
public sealed class OfflineCheckerPopup(bool onEnableDisable) : Component
{
    private readonly bool _onEnableDisable = onEnableDisable;

    public void CheckConnectionPopup()
    {
        if (!OfflineChecker.Instance.IsOnline)
            APIManager.Instance?.OpenErrorPopup(LoginErrorType.NoInternet);
    }

    protected override void OnEnable() => CheckIfAsked();

    protected override void OnDisable() => CheckIfAsked();

    private void CheckIfAsked()
    {
        if (_onEnableDisable)
            CheckConnectionPopup();
    }
}
