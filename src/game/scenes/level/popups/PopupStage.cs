namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// A canvas for one sliding popup: a scrim over the airport, and the screen-sized sheet that slides in front of it.
/// </summary>
internal sealed class PopupStage
{
    public const int Order = 10;

    public PopupStage(string name, params Node[] content)
    {
        Sheet = new Node(name) { Group, content }.Sized(Screen.Width, Screen.Height).Inactive();
        Canvas.OnScreen($"{name} stage", Order).Add([new Block(Theme.Scrim, blocksPointer: true).With(Scrim).Stretched(), Sheet]);
    }

    public Node Sheet { get; }
    public CanvasGroup Group { get; } = new();
    public CanvasGroup Scrim { get; } = new() { Alpha = 0, BlocksPointer = false };
}
