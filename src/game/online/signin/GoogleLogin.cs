/*
 * Asks the platform for a Google sign-in, waits in a routine until it has ended, logs the outcome
 * and hands the finished task to the listeners. OnSignIn starts Await, which passes the completed
 * task to OnAuthenticationFinished. Listeners receive the task itself, so they have to tell
 * success, fault and cancellation apart on their own.
 */
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Auth.Google;

/// <summary>Starts the Google sign-in, and reports how it ended on the game's thread.</summary>
public sealed class GoogleLogin : SingletonBehaviour<GoogleLogin>
{
    private readonly GoogleSignInConfiguration configuration =
        new(GameSettings.Current.GoogleWebClientId, RequestIdToken: true, RequestAuthCode: true, UseGameSignIn: false);

    /// <summary>Raised once for every sign-in: succeeded, cancelled or faulted.</summary>
    public Signal<GoogleSignInTask> GoogleLoginComplete { get; } = new();

    public void OnSignIn() => StartRoutine(Await(Platform.SignIn.Google.SignIn(configuration)));

    private IEnumerator<Wait> Await(GoogleSignInTask task)
    {
        yield return Wait.Until(() => task.IsCompleted);
        OnAuthenticationFinished(task);
    }

    private void OnAuthenticationFinished(GoogleSignInTask task)
    {
        // A result is looked for first, then an exception; a completed task with neither counts as
        // cancelled.
        if (task.Result is { } user)
        {
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"Welcome: {user.DisplayName}!");
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"user id: {user.UserId}");
        }
        else if (task.Exception is { } fault)
        {
            LogFault(fault);
        }
        else
        {
            Log.Info("Canceled");
        }
        // Stands after the branches, so that each of the three outcomes reaches the listeners.
        GoogleLoginComplete.Invoke(task);
    }

    private void LogFault(Exception fault)
    {
        Log.Info($"task help link: {fault.HelpLink}");
        Log.Info($"task message: {fault.Message}");
        Log.Info($"task stacktrace: {fault.StackTrace}");
        Log.Info($"task target site: {fault.TargetSite}");
        Log.Info($"Checking webclient id : {GameSettings.Current.GoogleWebClientId}");
        Log.Info($"Checking config : {configuration.WebClientId}");
        Log.Info($"Task exception source : {fault.Source}");
        // Only an inner GoogleSignInException has a status to show. With any other inner
        // exception, or none, the whole fault is written out.
        Log.Info(fault.InnerException is GoogleSignInException error
            ? $"Got Error: {error.Status} {error.Message}"
            : $"Got Unexpected Exception?!?{fault}");
    }
}
