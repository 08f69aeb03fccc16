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
        var takenAddress = backend.AddPlayer("Ada").Email;

        Save("invitation-rankings", game.Follow<LoginConfirmationState>("Rankings"));
        game.Click("Not now");
        Save("invitation-profile", game.AtStartScreen().Follow<LoginConfirmationState>("Profile"));
        Save("options", game.Follow<LoginState>("Continue"));
        Save("service-unavailable", game.Click("Google"));

        Save("login", game.Follow<EmailLoginState>("Log in with e-mail").Advance(seconds: 2));
        Save("login-bad-address", game.FillLogin("zoe.marin", "Guess1234").Click("Log in"));
        Save("login-wrong-password", game.FillLogin(takenAddress, "Guess1234").Click("Log in"));
        Save("reset", game.Follow<ResetPasswordState>("Forgot your password?").Fill("E-mail address", Address));
        Save("reset-noted", game.Follow<ResetLinkConfirmationState>("Request a reset"));

        Save("register", game.Follow<LoginState>("OK").Follow<RegisterState>("Create an account"));
        Save("register-weak-password", game.FillRegistration(Address, "runway27"));
        Save("register-mistakes", game.FillRegistration("zoe.marin", repetition: "Cleared2").Click("Next"));
        Save("register-address-taken", game.FillRegistration(takenAddress).Follow<LoginErrorState>("Next"));
        backend.Stop();
        Save("register-offline", game.Follow<RegisterState>("Try again").Fill("E-mail address", Address).Advance(seconds: 3));
        Save("no-connection", game.Follow<LoginErrorState>("Next"));
        backend.Start();

        game.Follow<RegisterState>("Try again").Follow<PrivacyToSState>("Next");
        Save("terms", game.Click("I accept the privacy policy"));
        Save("privacy-policy", game.Follow<RegisterPrivacyPolicyState>("Read the privacy policy"));
        Save("terms-of-service", game.Follow<PrivacyToSState>("Back").Follow<RegisterTOSState>("Read the terms of service"));
        game.Follow<PrivacyToSState>("Back").Click("I accept the terms of service");
        Save("name", game.Follow<RegisterNameState>("Accept and continue").Fill("Name", "Zoë Marín"));

        MainFlowManager.Instance?.GoTo(RegisterScreenStates.NewPasswordChoice);
        Save("new-password", game.AwaitScreen<NewPasswordChoiceState>());

        void Save(string name, Rig rig) => album.Save(rig.Advance(SettlingSeconds), $"account-{name}");
    }
}
