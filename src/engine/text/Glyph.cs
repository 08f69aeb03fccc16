namespace nl.Orvek.Engine;

/// <summary>One shaped glyph, for the character at an index of the text. Lengths are in ems.</summary>
internal readonly record struct Glyph(ushort Id, char Character, int Index, float Advance, Vector2 Offset, TextStyle Style)
{
    public bool IsBlank => Character is ' ' or '\n';
}
