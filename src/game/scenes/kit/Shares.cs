using nl.Orvek.Vantrel.Share;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>What the share buttons say, until a screen writes its own text.</summary>
public static class Shares
{
    private const string Title = "Vantrel";

    private static readonly PerRun<ShareDataSO> ScoreShare =
        new(() => Create("score", "My score in Vantrel", "I just played Vantrel. Do you think you can do better?"));

    /// <summary>For the result screen and the rankings.</summary>
    public static ShareDataSO Score => ScoreShare.Value;

    /// <summary>For recommending the game itself.</summary>
    public static ShareDataSO Game => Create("game", "Try Vantrel", "I run an airport in Vantrel. Can you keep the skies safe?");

    private static ShareDataSO Create(string kind, string subject, string text) =>
        new(new ShareData(Title, text, linkImageUrl: null, [new("shared", kind)], Title, subject, text));
}
