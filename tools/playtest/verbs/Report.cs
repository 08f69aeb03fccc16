namespace nl.Orvek.Vantrel.Playtest;

/// <summary>How a verb ended. The properties of <paramref name="Fields"/> become the last line, in camel case.</summary>
internal sealed record Report(object Fields, bool Succeeded = true);
