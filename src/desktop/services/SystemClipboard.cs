namespace nl.Orvek.Vantrel.Desktop;

/// <summary>The desktop's clipboard; usable while a window is open.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
