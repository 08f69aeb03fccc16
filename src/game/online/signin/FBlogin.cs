namespace nl.Orvek.Vantrel.Online;

/// <summary>Holds the two buttons of a Facebook panel.</summary>
public sealed class FBlogin(Button loginButton, Button logoutButton) : Component
{
    public Button LoginButton => loginButton;
    public Button LogoutButton => logoutButton;
}
