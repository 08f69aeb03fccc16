namespace nl.Orvek.Vantrel.Consts;

/// <summary>Values that several parts of the game agree on.</summary>
public static class Consts
{
    /// <summary>Stands for no data in a number.</summary>
    public const int INTDATANULLVALUE = -1;

    /// <summary>Stands for no data in a text.</summary>
    public const string STRINGDATANULLVALUE = "null";

    public const int MinimumLevelsUnlocked = 3;
}
