namespace nl.Orvek.Vantrel.Desktop;

/// <summary>A box of the system's own, for what the player must hear of even without a console or a window.</summary>
internal static class MessageBox
{
    /// <summary>Waits until the player closes it; returns at once where there is no display.</summary>
    public static unsafe void Show(string message, bool isError = true) => SDL_ShowSimpleMessageBox(
        isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
        DesktopGame.Title,
        message,
        null);
}
