namespace nl.Orvek.Utils.Enums;

/// <summary>Whose axes a vector is given in.</summary>
public enum Space
{
    World = 0,
    Own = 1,
}
