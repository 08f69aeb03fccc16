namespace nl.Orvek.Engine;

/// <summary>A Google sign-in, which ends on a thread of the service's. The game polls it.</summary>
public sealed class GoogleSignInTask(Task<GoogleUser> task)
{
    public bool IsCompleted => task.IsCompleted;
    public bool IsCanceled => task.IsCanceled;
    public bool IsFaulted => task.IsFaulted;

    /// <summary>Null unless the sign-in has succeeded.</summary>
    public GoogleUser? Result => task.IsCompletedSuccessfully ? task.Result : null;

    /// <summary>Of a faulted sign-in; a refusal by the service is its inner <see cref="GoogleSignInException"/>.</summary>
    public Exception? Exception => task.Exception;

    public static GoogleSignInTask Refused(GoogleSignInException reason) => new(Task.FromException<GoogleUser>(reason));
}
