namespace nl.Orvek.Utils.Attributes;

/// <summary>Asks an inspector to edit an enumeration as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlags : Attribute;
