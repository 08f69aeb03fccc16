namespace nl.Orvek.Vantrel.Menus;

/// <summary>A line in a list of rewards.</summary>
public sealed class RewardTransactionItem(Label label) : Component
{
    public Label Label { get; } = label;
}
