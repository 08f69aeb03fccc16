/*
 * Writes a fixed line to the log for a click, a success and an error; it keeps no state and does
 * not affect the sign-in.
 */
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Logs what happens to a sign-in with Apple.</summary>
public sealed class AppleCredentialDebug : Component
{
    public void OnLoginSucces() => DebugExtended.Log(DebugExtended.TYPE.ERROR, "LOGIN WAS SUCCESFUL");

    public void OnLoginClicked() => DebugExtended.Log(DebugExtended.TYPE.ERROR, "LOGIN WAS CLICKED");

    public void OnLoginError() => DebugExtended.Log(DebugExtended.TYPE.ERROR, "LOGIN ERORR");
}
