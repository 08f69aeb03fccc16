namespace nl.Orvek.Engine;

/// <summary>A component with an opacity from 0 to 1.</summary>
public interface IFadeable : IMortal
{
    Node Node { get; }

    float Alpha { get; set; }
}
