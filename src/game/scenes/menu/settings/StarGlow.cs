namespace nl.Orvek.Vantrel.Composition;

/// <summary>Fills a row of stars up to the one that the pointer is on.</summary>
internal sealed class StarGlow(IconButton[] stars) : Component
{
    private readonly Picture _full = Icons.Star;
    private readonly Picture _empty = Icons.StarOutline;

    protected override void OnLateUpdate()
    {
        var isLit = false;
        for (var i = stars.Length - 1; i >= 0; i--)
        {
            isLit |= stars[i].Button.IsHovered;
            stars[i].Icon.Picture = isLit ? _full : _empty;
        }
    }
}
