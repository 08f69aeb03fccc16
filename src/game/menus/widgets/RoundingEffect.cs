namespace nl.Orvek.UI.Utils;

/// <summary>Rounds the image on its node in proportion to its size, filled or as a border.</summary>
public sealed class RoundingEffect(float amount = 0, float borderAmount = 0) : Component
{
    public const float MAX_FACTOR_BORDER = 0.25f;

    public enum RoundingMode
    {
        Fill,
        Border,
    }

    public Image Image => field ??= Node.Get<Image>();

    public RoundingMode Mode
    {
        get;
        set
        {
            Image.Picture = null;
            field = value;
        }
    }

    /// <summary>Rounds as far as the size allows, whatever the amount.</summary>
    public bool AutoRounding { get; set; }

    public void ModifyMesh()
    {
        var size = Node.Box.Size;
        Image.CornerRadius = (AutoRounding ? 1 : amount) * MathF.Min(size.X, size.Y);
        Image.BorderWidth = Mode == RoundingMode.Border ? size.Y * MAX_FACTOR_BORDER * borderAmount : 0;
    }

    protected override void OnLateUpdate() => ModifyMesh();
}
