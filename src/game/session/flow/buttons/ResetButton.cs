namespace nl.Orvek.Vantrel.Session;

/// <summary>A button whose click is announced to the whole game, and not to its own listeners.</summary>
public sealed class ResetButton : PolledButton<ResetButton>
{
    public static Signal OnButtonClick { get; } = Signal.Static();

    protected override void OnClick() => OnButtonClick.Invoke();
}
