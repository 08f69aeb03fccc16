namespace nl.Orvek.Vantrel.Desktop;

/// <summary>A reason why the game cannot start that the player can do something about, in one line.</summary>
/// <param name="inBox">Also shown in a message box, as the player may have started the game without a terminal.</param>
public sealed class LaunchException(string message, Exception? cause = null, bool inBox = false)
    : Exception(message.ReplaceLineEndings(" "), cause)
{
    public bool InBox => inBox;
}
