using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Borrows a page of the settings popup, for a player who wants to read what they are asked to accept.</summary>
/// <param name="otherContent">What the settings may have left showing in that popup. It is put back afterwards.</param>
public abstract class DocumentState(SettingsMenuContent content, IReadOnlyList<Node> otherContent) : AccountState
{
    private Node[] _hidden = [];

    protected override void Enter(Action onComplete)
    {
        _hidden = [.. otherContent.Where(node => node.ActiveSelf)];
        ShowOtherContent(false);
        On(UIEvent.BackButtonPressed, () => GoBackTo(RegisterScreenStates.PrivacyToS));
        content.Toggle(open: true, () => Arrive(onComplete));
    }

    protected override void Exit(Action onComplete) => content.Toggle(open: false, () =>
    {
        ShowOtherContent(true);
        onComplete();
    });

    private void ShowOtherContent(bool show)
    {
        foreach (var node in _hidden)
            node.SetActive(show);
    }
}
