/*
 * Builds the tab strip of the profile: AddTab makes a clickable pill and bundles its button,
 * label, background and tint in a ProfileTab. Both tabs have to exist before the
 * ProfileContentToggle, which receives them together with two colours. Page changes are not
 * handled here; the owner listens to the tabs' buttons.
 */
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The two tabs of the profile, as pills on one track.</summary>
internal sealed class ProfileTabsView : Panel
{
    private const float TabWidth = 256;
    private const float TabHeight = 72;
    private const float TintSeconds = 0.1f;

    private static readonly PanelStyle Track = new(Theme.Mist, Theme.Round, Theme.SmallGap, Theme.SmallGap);

    /// <summary>
    /// Normal is the highlight colour with no opacity, so that hovering fades one hue in and does
    /// not pass through another.
    /// </summary>
    private static readonly ColorBlock Tints = new(
        Theme.PaleSky.WithAlpha(0), Highlighted: Theme.PaleSky, Pressed: Theme.Hairline, Disabled: Theme.PaleSky, TintSeconds);

    public ProfileTabsView() : base(Track, axis: Axis.Horizontal)
    {
        (AboutMe, MyStats) = (AddTab("About me"), AddTab("My stats"));
        Toggle = Attach(new ProfileContentToggle(AboutMe, MyStats, Color.White, Theme.Navy));
    }

    public ProfileTab AboutMe { get; }
    public ProfileTab MyStats { get; }
    public ProfileContentToggle Toggle { get; }

    private ProfileTab AddTab(string caption)
    {
        // Takes the pointer for the whole tab and carries the hover tint. It is added before the
        // background, which covers it when opaque.
        var hover = new Block(Tints.Normal, Theme.Round, blocksPointer: true);
        var background = new Block(Theme.DeepSky, Theme.Round);
        var text = new TextView(caption, Theme.ButtonCaption);
        var tab = Add(new Node(caption) { hover.Stretched(), background.Stretched(), text }.Sized(TabWidth, TabHeight));
        var button = tab.Attach(new Button());
        button.Clicked.AddListener(() => Sounds.MenuClick.Play());
        var tint = tab.Attach(new ButtonTint(button, hover.Image) { Colors = Tints });
        return new ProfileTab(button, text.Label, background.Image, tint);
    }
}
