namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// One statistic of the <see cref="WinningScreen"/>: the button that opens its tip, and the text of its figure.
/// </summary>
public sealed record WinningStatistic(Button Button, Label Score);
