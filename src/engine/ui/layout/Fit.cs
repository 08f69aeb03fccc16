namespace nl.Orvek.Engine;

/// <summary>Which sides of a box take the size of what is in it.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
