namespace nl.Orvek.Utils.Quillory.Exceptions;

/// <summary>The feedback mail lacks something that it needs.</summary>
public sealed class InvalidMailException(string message)
    : QuilloryException($"- [An error occured when trying to send a mail] - {message}");
