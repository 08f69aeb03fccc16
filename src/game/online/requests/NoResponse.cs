namespace nl.Orvek.Vantrel.API.Data;

/// <summary>The result of a call that answers nothing but its status.</summary>
public sealed record NoResponse;
