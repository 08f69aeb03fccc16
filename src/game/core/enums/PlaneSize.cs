namespace Enums;

/// <summary>The three models of plane.</summary>
public enum PlaneSize
{
    Small = 0,
    Medium = 1,
    Large = 2,
}
