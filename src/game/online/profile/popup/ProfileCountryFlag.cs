/*
 * Looks up the flag whenever the component is enabled or Refresh is called. A user without a
 * country gets a transparent image, while the absence of a user leaves the flag as it was.
 */
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Shows the flag of the signed-in player's country.</summary>
public sealed class ProfileCountryFlag(CountryFlagsSO countryFlags, Image flagImage) : Component
{
    private string? _countryOfOrigin;

    public void Refresh()
    {
        if (!CurrentUser.Exists)
            return;
        _countryOfOrigin = CurrentUser.UserData.countryOfOrigin;
        if (_countryOfOrigin is null)
            SetVisible(false);
        else
            SetFlag();
    }

    public void SetFlag()
    {
        // Uses the country that Refresh stored last, so Refresh has to come first.
        flagImage.Picture = countryFlags.GetSprite(_countryOfOrigin);
        SetVisible(true);
    }

    public void SetVisible(bool isVisible) => flagImage.Alpha = isVisible ? 1 : 0;

    protected override void OnEnable() => Refresh();
}
