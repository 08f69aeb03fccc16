namespace nl.Orvek.Input.Enums;

/// <summary>How much of a combination of keys has to do something.</summary>
public enum KeyComboType
{
    Any = 0,

    /// <summary>Every key, the last one last, and no other key in between.</summary>
    All = 1,
}
