using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The window onto a wheel, fading out towards its top and bottom, and the three kinds of entry that go on it.</summary>
internal sealed class WheelView : Node
{
    public const float Step = 80;

    private const float FlagHeight = 48;
    private const float CountryWidth = 704;

    private static readonly TypeStyle Entry = Theme.Strong with { Size = 34 };
    private static readonly Color FadedFlag = Color.White.WithAlpha(0.75f);

    private readonly PagedView _snap;

    /// <summary>The line on which the entries' pivots lie, and from which they grow.</summary>
    private readonly Node _axis = new("Axis");

    public WheelView(string subject, float width = PickerView.Width, int rows = 7) : base($"{subject} wheel")
    {
        Subject = subject;
        var pages = _axis.Add(new Node("Pages"));
        _snap = new PagedView(pages, Step);
        this.Sized(width, rows * Step).With(new Image { Color = Color.Clear, BlocksPointer = true }, _snap);
        Add(new Node("Window") { new Mask { Softness = new Vector2(0, (rows - 3) * Step / 3) }, _axis }.Stretched());
    }

    public string Subject { get; }

    public Wheel<AgeEntity> OfNumbers() => new(_snap, () =>
    {
        var text = Text(Box.Width, Anchor.Center);
        return text.Attach(new AgeEntity(text.Label, Sounds.Scroll));
    });

    public Wheel<ScrollEntity> OfTexts() => new(_snap, () =>
    {
        var text = Text(Box.Width, Anchor.Center);
        return text.Attach(new ScrollEntity(text.Label, Sounds.Scroll, Theme.Navy, Theme.Slate));
    });

    public Wheel<CountryDropdownEntity> OfCountries()
    {
        _axis.At(Theme.LargeGap - Box.Width / 2, 0);
        return new(_snap, Country);
    }

    private static CountryDropdownEntity Country()
    {
        var flag = new FlagView(FlagHeight).Anchored(Anchor.Left);
        var name = Text(CountryWidth - flag.Box.Width - Theme.Gap, Anchor.Left).Anchored(Anchor.Right);
        var entry = new CountryDropdownEntity(name.Label, flag.Image, Sounds.Scroll, Color.White, FadedFlag);
        name.Label.Color = Theme.Slate;
        entry.ActiveEvent.AddListener(() => name.Label.Color = Theme.Navy);
        entry.UnActiveEvent.AddListener(() => name.Label.Color = Theme.Slate);
        return new Node("Country") { flag, name }.Anchored(Anchor.Left).Sized(CountryWidth, Step).Attach(entry);
    }

    // With a size of its own, a text is not shaped until it comes into view.
    private static TextView Text(float width, Vector2 align)
    {
        var text = new TextView("", Entry, width, align);
        text.Label.Fit = Fit.None;
        return text.Sized(width, Step);
    }
}
