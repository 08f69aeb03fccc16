using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Composition;

// The signed-in player's profile.
public sealed partial class MenuScene
{
    private CountryFlagsSO CountryFlags => field ??= CountryFlagsSO.Load();
}
