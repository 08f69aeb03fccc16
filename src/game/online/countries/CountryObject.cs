namespace nl.Orvek.Vantrel.Online;

/// <summary>A flag, and the ISO 3166-1 number of its country.</summary>
public sealed record CountryObject(int ISOCode, Picture CountryFlagSprite);
