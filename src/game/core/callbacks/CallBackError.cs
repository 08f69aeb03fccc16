namespace nl.Orvek.Utils.Exceptions;

/// <summary>Why an operation failed. The default value stands for no error.</summary>
public readonly record struct CallBackError(long ErrorCode, string? ErrorMessage)
{
    public override string ToString() => $"Error [{ErrorCode}]: {ErrorMessage}";
}
