namespace nl.Orvek.Vantrel.Desktop;

/// <summary>A reason why the game cannot start that the player can do something about, in one line.</summary>
public sealed class LaunchException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
