namespace nl.Orvek.Vantrel.API;

/// <summary>How the sign-in of a stored guest ended.</summary>
internal enum GuestSignIn
{
    SignedIn,

    /// <summary>The backend could not be reached or did not answer as it should; the guest may well be known to it.</summary>
    Failed,

    /// <summary>The backend refused the guest's password, so it has no such guest.</summary>
    Unknown,
}
