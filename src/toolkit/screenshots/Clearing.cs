namespace nl.Orvek.Utils.Functions;

/// <summary>What shows where nothing is drawn: the background colour for the first two, else transparency.</summary>
public enum Clearing
{
    Sky = 1,
    SolidColor = 2,
    DepthOnly = 3,
    Nothing = 4,
}
