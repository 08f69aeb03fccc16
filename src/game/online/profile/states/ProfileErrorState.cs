using static nl.Orvek.Vantrel.Online.ProfileScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The error screen of the profile.</summary>
public sealed class ProfileErrorState() : ErrorState<ProfileScreenSystem, ProfileScreenStates>(showsBackButton: true);
