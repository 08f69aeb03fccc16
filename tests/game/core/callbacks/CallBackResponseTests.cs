/*
 * Pins down how a CallBackResponse derives success, failure and completion from its loading state,
 * its data and its error. Success needs both a state from REQUEST_SUCCEED on and data that is not
 * null, failure needs only a failed state, and finished means either of the two.
 */
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Exceptions;

namespace nl.Orvek.Vantrel.Tests;

public sealed class CallBackResponseTests
{
    /// <summary>
    /// FINISHED without data is neither a success nor a failure, and REQUEST_FAILED stays a failure
    /// even with data.
    /// </summary>
    [Theory]
    [InlineData(LoadingState.REQUESTED, "data", false, false)]
    [InlineData(LoadingState.INPUT_PARSING_SUCCEED, "data", false, false)]
    [InlineData(LoadingState.REQUEST_SUCCEED, "data", true, false)]
    [InlineData(LoadingState.OUTPUT_PARSING_SUCCEED, "data", true, false)]
    [InlineData(LoadingState.FINISHED, "data", true, false)]
    [InlineData(LoadingState.FINISHED, null, false, false)]
    [InlineData(LoadingState.INPUT_PARSING_FAILED, null, false, true)]
    [InlineData(LoadingState.REQUEST_FAILED, "data", false, true)]
    [InlineData(LoadingState.OUTPUT_PARSING_FAILED, null, false, true)]
    public void Success_takes_data_and_failure_only_a_state(LoadingState state, string? data, bool succeeded, bool failed)
    {
        var response = new CallBackResponse<string>(state, data);
        Assert.Equal((succeeded, failed, succeeded || failed), (response.HasSucceeded, response.HasFailed, response.HasFinished));
    }

    [Fact]
    public void Zero_is_data_and_an_empty_message_is_an_error()
    {
        // Zero is the default of int and still counts as data, while a bool? left at null does
        // not.
        Assert.True(new CallBackResponse<int>(0).HasSucceeded);
        Assert.False(new CallBackResponse<bool?>(LoadingState.FINISHED).HasFinished);
        // Both errors have code 0, so the message decides: empty text is an error, null is none.
        Assert.True(new CallBackResponse<int>(new CallBackError(0, "")) is { HasError: true, HasFailed: true });
        Assert.False(new CallBackResponse<int>(new CallBackError(0, null)).HasError);
    }
}
