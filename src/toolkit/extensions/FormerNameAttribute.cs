namespace nl.Orvek.Utils.Attributes;

/// <summary>What a setting used to be called, so that a value stored under that name still reaches it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
