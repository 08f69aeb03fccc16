using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Instruments;

/// <summary>Plays one note. Struck instruments ring out whatever its length.</summary>
public delegate Signal Instrument(double hertz, double seconds);
