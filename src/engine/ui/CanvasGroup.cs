namespace nl.Orvek.Engine;

/// <summary>Fades, disarms or lets the pointer through its node and everything below it. Nested groups multiply.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    /// <remarks>The renderer sees a fade for itself, as it sees a move.</remarks>
    public float Alpha
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (value == field)
                return;
            field = value;
            PictureChanges.NoteMoveHere();
        }
    } = 1;

    /// <summary>While false, controls do not react, but still keep the pointer from what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through. A group that is merely transparent still blocks it.</summary>
    public bool BlocksPointer { get; set => UiInput.SetBlocking(ref field, value); } = true;

    /// <summary>
    /// Has the pictures below it rasterised while it is transparent, so that its fade does not begin with a hitch.
    /// </summary>
    public bool PreparesWhileHidden { get; init; }

    internal float Opacity => Enabled ? Alpha : 1;

    /// <summary>The product of the groups on and above a node.</summary>
    public static float OpacityOf(Node? node) => node is null ? 1 : (node.Group?.Opacity ?? 1) * OpacityOf(node.Parent);

    /// <summary>Whether every group on and above a node is interactable.</summary>
    public static bool AllowsInteraction(Node? node) =>
        node is null || (node.Group is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool CatchesPointer(Node? node) =>
        node is null || (node.Group is not { Enabled: true, BlocksPointer: false } && CatchesPointer(node.Parent));
}
