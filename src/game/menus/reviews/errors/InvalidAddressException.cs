namespace nl.Orvek.Utils.Quillory.Exceptions;

/// <summary>The feedback address or the store's address is missing or malformed.</summary>
public sealed class InvalidAddressException(string message)
    : QuilloryException($"- [An error occured when using an invalid address] - {message}");
