using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>The ways of a guest through the account screens, by pointer and keyboard.</summary>
public static class AccountTrips
{
    public const string GoodPassword = "Cleared2Land";

    extension(TestGame game)
    {
        /// <summary>The text in the field of that name, which must be within reach.</summary>
        public string Typed(string field) =>
            (game.Control(field) as TextField ?? throw new InvalidOperationException(field)).Text;

        /// <summary>Clicks a field, and types over what is in it.</summary>
        public TestGame Fill(string field, string text)
        {
            game.Click(field).Hit(Key.A, KeyModifiers.Shortcut).Hit(Key.Backspace).Type(text);
            return game;
        }

        public TestGame AtLoginOptions() =>
            game.AtStartScreen().Open<LoginConfirmationState>("Profile").Open<LoginState>("Continue");

        public TestGame AtEmailLogin() => game.AtLoginOptions().Open<EmailLoginState>("Log in with e-mail");

        public TestGame AtRegistration() => game.AtLoginOptions().Open<RegisterState>("Create an account");

        public TestGame FillLogin(string email, string password) => game.Fill("E-mail address", email).Fill("Password", password);

        public TestGame FillRegistration(string email, string password = GoodPassword, string? repetition = null) =>
            game.FillLogin(email, password).Fill("Repeat password", repetition ?? password);

        public TestGame AcceptTerms()
        {
            game.Click("I accept the privacy policy").Click("I accept the terms of service");
            return game.Open<RegisterNameState>("Accept and continue");
        }
    }
}
