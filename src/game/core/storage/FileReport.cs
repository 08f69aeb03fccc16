/*
 * Carries the progress and state of one file operation to its caller; FileManagerV2 makes one for
 * each read or write and sends everything through Call.
 */
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Exceptions;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Storage;

/// <summary>The two optional callbacks of one read or write. What they throw is logged and passed on.</summary>
internal sealed class FileReport<T>(Action<float>? progressCallback, Action<CallBackResponse<T>>? actionCallback)
{
    /// <summary>
    /// The same for every failure, so only the state and the message tell them apart.
    /// </summary>
    private const int ErrorCode = -1;

    public void Progress(float fraction) => Call(progressCallback, fraction);

    /// <summary>
    /// Carries no error, even for a failed state, so listeners must look at the state too.
    /// </summary>
    public void Stage(LoadingState state) => Call(actionCallback, new CallBackResponse<T>(state));

    public void Finish(T data) => Call(actionCallback, new CallBackResponse<T>(LoadingState.FINISHED, data));

    public void Fail(LoadingState state, string message) =>
        Call(actionCallback, new CallBackResponse<T>(state, new CallBackError(ErrorCode, message)));

    private static void Call<TArgument>(Action<TArgument>? callback, TArgument argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            LogExtensions.LogAlways(LoggingLevel.Error, $"Error during callback. {exception.Message}");
            // Rethrown with its stack trace, so a callback that throws also ends the operation
            // that called it.
            throw;
        }
    }
}
