namespace nl.Orvek.Engine;

/// <summary>What was held when a key went down.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Shortcut = 2,
    Alt = 4,
}
