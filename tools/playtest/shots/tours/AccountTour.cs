/*
 * Walks one game through the account screens against a test backend, saving a picture at each
 * stop. The calls form a single chain: each screen is reached from the one before, so moving or
 * dropping a step breaks those after it. Steps also sit inside the arguments of Save, which are
 * carried out before the picture is taken.
 */
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Online;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Logging in, registering and a forgotten password, with everything that can go wrong on the way.</summary>
internal sealed class AccountTour : ITour
{
    private const string Address = "zoe.marin@example.com";
    private const float SettlingSeconds = 1;

    public void Run(Album album)
    {
        using var backend = new TestBackend();
        using var game = TestGame.Online(backend).AtStartScreen();
        // This address belongs to an existing account, so it gives a wrong password at login and
        // an address already taken at registration.
        var takenAddress = backend.AddPlayer("Ada").Email;

        Save("invitation-rankings", game.Open<LoginConfirmationState>("Rankings"));
        game.Click("Not now");
        Save("invitation-profile", game.AtStartScreen().Open<LoginConfirmationState>("Profile"));
        Save("options", game.Open<LoginState>("Continue"));
        Save("service-unavailable", game.Click("Google"));

        Save("login", game.Open<EmailLoginState>("Log in with e-mail").Advance(seconds: 2));
        Save("login-bad-address", game.FillLogin("zoe.marin", "Guess1234").Click("Log in"));
        Save("login-wrong-password", game.FillLogin(takenAddress, "Guess1234").Click("Log in"));
        Save("reset", game.Open<ResetPasswordState>("Forgot your password?").Fill("E-mail address", Address));
        Save("reset-noted", game.Open<ResetLinkConfirmationState>("Request a reset"));

        Save("register", game.Open<LoginState>("OK").Open<RegisterState>("Create an account"));
        // Nothing is clicked here: the picture shows the form as typed. The next step clicks Next
        // with a malformed address and a repetition that differs.
        Save("register-weak-password", game.FillRegistration(Address, "runway27"));
        Save("register-mistakes", game.FillRegistration("zoe.marin", repetition: "Cleared2").Click("Next"));
        Save("register-address-taken", game.FillRegistration(takenAddress).Open<LoginErrorState>("Next"));
        // The backend stops while the error for the taken address is still open. The form is then
        // filled in offline, and Next ends in the error screen again. It must start again before
        // the next try, which has to reach the terms.
        backend.Stop();
        Save("register-offline", game.Open<RegisterState>("Try again").Fill("E-mail address", Address).Advance(seconds: 3));
        Save("no-connection", game.Open<LoginErrorState>("Next"));
        backend.Start();

        game.Open<RegisterState>("Try again").Open<PrivacyToSState>("Next");
        Save("terms", game.Click("I accept the privacy policy"));
        Save("privacy-policy", game.Open<RegisterPrivacyPolicyState>("Read the privacy policy"));
        Save("terms-of-service", game.Open<PrivacyToSState>("Back").Open<RegisterTOSState>("Read the terms of service"));
        game.Open<PrivacyToSState>("Back").Click("I accept the terms of service");
        Save("name", game.Open<RegisterNameState>("Accept and continue").Fill("Name", "Zoë Marín"));

        // Goes to the password choice through the flow manager instead of a click, so the screen
        // has to be awaited before it is saved.
        MainFlowManager.Instance?.GoTo(RegisterScreenStates.NewPasswordChoice);
        Save("new-password", game.AwaitScreen<NewPasswordChoiceState>());

        // Lets the screen settle for a second before each picture, on top of any time that the
        // step itself has let pass.
        void Save(string name, Rig rig) => album.Save(rig.Advance(SettlingSeconds), $"account-{name}");
    }
}
