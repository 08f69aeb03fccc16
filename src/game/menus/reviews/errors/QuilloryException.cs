namespace nl.Orvek.Utils.Quillory.Exceptions;

/// <summary>A mistake in how reviews and feedback are set up.</summary>
public class QuilloryException(string message) : Exception($"[Orvek] - [QuilloryException] {message}");
