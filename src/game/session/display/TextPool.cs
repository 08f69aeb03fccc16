/*
 * Hands out floating text labels and reuses them. A label is free while its node is inactive, so a
 * user returns one by deactivating it, with no call to the pool. If none is free the pool grows,
 * and it never shrinks: a reset only switches labels off.
 */
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The floating texts, as children of this node. One that is inactive is free.</summary>
public sealed class TextPool(Func<Label> popupTextObject) : Component, IResettable
{
    private const int InitialSize = 10;
    private static readonly Vector3 OffScreen = new(20000, 20000, 0);

    private readonly Func<Label> _popupTextObject = popupTextObject;
    private readonly List<Label> _textPoolList = [];

    public bool IsDone { get; private set; }

    public void SpawnText(int amount)
    {
        for (var i = 0; i < amount; i++)
            AddLabel();
    }

    /// <summary>
    /// Takes the first free label in the list. With ten labels all in use, the eleventh request
    /// adds another.
    /// </summary>
    public Label GetTextFromPool(string content, Color color) =>
        _textPoolList.Find(static label => !label.Node.ActiveSelf) is { } free
            ? Activate(free, content, color)
            : CreateNewLabel(content, color);

    public Label CreateNewLabel(string content, Color color) => Activate(AddLabel(), content, color);

    public void ResetClass()
    {
        foreach (var label in _textPoolList)
        {
            // Tweens are cancelled before the label becomes free, so that none left from its last
            // use can disturb the next.
            label.Node.CancelTweens();
            label.Node.SetActive(false);
        }
        IsDone = true;
    }

    /// <summary>
    /// A request before the first update still works; it makes its own label, and these ten come on
    /// top.
    /// </summary>
    protected override void OnFirstUpdate() => SpawnText(InitialSize);

    private static Label Activate(Label label, string content, Color color)
    {
        (label.Text, label.Color) = (content, color);
        // A label is shown far off screen, so that it does not flash up at its old place. The
        // caller must position it.
        label.Node.LocalPosition = OffScreen;
        label.Node.SetActive(true);
        return label;
    }

    private Label AddLabel()
    {
        var label = _popupTextObject();
        // Added inactive, so a new label counts as free until Activate switches it on.
        Node.Add(label.Node.Inactive());
        _textPoolList.Add(label);
        return label;
    }
}
