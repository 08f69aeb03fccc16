namespace nl.Orvek.Vantrel.Session;

/// <summary>A fade to black and back: the seconds to full black, what happens there, and what happens once it has gone.</summary>
public readonly record struct FadeScreenData(float time, Action onCompleteFadeIn, Action? onCompleteFadeOut = null);
