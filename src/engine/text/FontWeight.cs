namespace nl.Orvek.Engine;

/// <summary>The weights of the one typeface.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}
