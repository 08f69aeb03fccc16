namespace nl.Orvek.Vantrel.Sounds.Synthesis;

/// <summary>A value that changes over time: a gain, a pitch or a filter's frequency.</summary>
public delegate double Curve(double seconds);
