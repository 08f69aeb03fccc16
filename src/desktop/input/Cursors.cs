/*
 * Switches the mouse cursor only when the wanted shape changes, and keeps each SDL cursor it makes
 * for reuse until Dispose destroys them.
 */
namespace nl.Orvek.Vantrel.Desktop;

/// <summary>The system's own mouse cursors, each made when it is first shown.</summary>
internal sealed unsafe class Cursors : IDisposable
{
    private readonly Dictionary<CursorShape, nint> _made = [];
    /// <summary>
    /// Arrow is taken to be showing at the start, so a first Show(Arrow) returns without making or
    /// setting a cursor.
    /// </summary>
    private CursorShape _shown = CursorShape.Arrow;

    public void Show(CursorShape shape)
    {
        if (shape == _shown)
            return;
        _shown = shape;
        if (!_made.TryGetValue(shape, out var cursor))
            _made[shape] = cursor = (nint)SDL_CreateSystemCursor(SystemCursorFor(shape));
        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    public void Dispose()
    {
        foreach (var cursor in _made.Values)
            SDL_DestroyCursor((SDL_Cursor*)cursor);
    }

    private static SDL_SystemCursor SystemCursorFor(CursorShape shape) => shape switch
    {
        CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };
}
