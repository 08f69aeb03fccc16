namespace nl.Orvek.Utils.Attributes;

/// <summary>Asks an inspector to edit a text as a choice among tags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagSelect(bool useDefaultTagFieldDrawer = false) : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; } = useDefaultTagFieldDrawer;
}
