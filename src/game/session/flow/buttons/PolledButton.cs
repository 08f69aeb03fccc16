namespace nl.Orvek.Vantrel.Session;

/// <summary>A kind of button that can be asked from anywhere whether it is held down. The one enabled last answers.</summary>
public abstract class PolledButton<TSelf> : Button where TSelf : PolledButton<TSelf>
{
    private static readonly PerRun<Button?> Instance = new();

    public static bool Pressed() => Instance.Value is { IsPressed: true };

    protected override void OnEnable() => Instance.Value = this;
}
