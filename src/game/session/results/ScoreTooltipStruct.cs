namespace nl.Orvek.Vantrel.Session;

/// <summary>What a statistic has to say about itself, and the points that it adds to the level's score.</summary>
public readonly record struct ScoreTooltipStruct(bool Succeeded, string TitleText, float Score, string ContentText);
