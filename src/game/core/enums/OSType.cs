namespace Enums;

/// <summary>The systems whose stores take reviews.</summary>
public enum OSType
{
    Android = 0,
    iOS = 1,
}
