/*
 * Carries the state, data and error of one report, fixed at construction, and derives from them
 * whether the operation succeeded, failed or goes on. The short constructors fill in what is left
 * out: data alone means FINISHED, an error alone means REQUEST_FAILED. Callers test HasFinished to
 * know whether more reports may follow.
 */
using System.Diagnostics.CodeAnalysis;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Exceptions;

namespace nl.Orvek.Utils.Containers;

/// <summary>
/// One report of an asynchronous operation, whose callback may get several before one <see cref="HasFinished"/>.
/// </summary>
public class CallBackResponse<T>(T? data, LoadingState state, CallBackError error)
{
    public CallBackResponse(LoadingState state, T? data) : this(data, state, default) { }

    public CallBackResponse(LoadingState state) : this(default, state, default) { }

    public CallBackResponse(T? data) : this(data, LoadingState.FINISHED, default) { }

    public CallBackResponse(CallBackError error) : this(default, LoadingState.REQUEST_FAILED, error) { }

    public CallBackResponse(LoadingState state, CallBackError error) : this(default, state, error) { }

    public LoadingState LoadingState { get; } = state;
    public T? Data { get; } = data;
    public CallBackError Error { get; } = error;

    /// <summary>Always true for a plain value: 0 and false are data too.</summary>
    [MemberNotNullWhen(true, nameof(Data))]
    public bool HasData => Data is not null;

    /// <summary>
    /// The state test is one pattern, so data is required for all three states. REQUEST_SUCCEED
    /// with data counts as success, and REQUESTED with data does not.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Data))]
    public bool HasSucceeded =>
        HasData && LoadingState is LoadingState.FINISHED or LoadingState.REQUEST_SUCCEED or LoadingState.OUTPUT_PARSING_SUCCEED;

    public bool HasFailed =>
        LoadingState is LoadingState.REQUEST_FAILED or LoadingState.INPUT_PARSING_FAILED or LoadingState.OUTPUT_PARSING_FAILED;

    /// <summary>
    /// Looks at the error alone, not at the state: a failed state with a default error gives
    /// HasFailed but not HasError.
    /// </summary>
    public bool HasError => Error != default;
    public bool HasFinished => HasSucceeded || HasFailed;

    public override string ToString() =>
        $"[CallBackResponse: LoadingState={LoadingState}, HasData={HasData}, Data={Data}, ErrorCode={Error.ErrorCode}]";
}
