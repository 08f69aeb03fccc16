namespace nl.Orvek.Vantrel.Session;

/// <summary>What the objective counters count towards during one step of the tutorial.</summary>
public readonly record struct TutorialConditionData(int landingObjective, int departingObjective);
