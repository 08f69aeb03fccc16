namespace nl.Orvek.Vantrel.Share;

/// <summary>A share that several screens hold, so that each finds the text that the last one wrote.</summary>
public sealed record ShareDataSO(ShareData ShareData);
