namespace nl.Orvek.Engine;

/// <summary>Hears when the pointer comes over its node or anything below it, and when it leaves.</summary>
public interface IHoverHandler
{
    /// <summary>The cursor that the window shows meanwhile.</summary>
    CursorShape Cursor => CursorShape.Arrow;

    void OnPointerEnter();

    void OnPointerExit();
}
