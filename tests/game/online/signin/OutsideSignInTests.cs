/*
 * Signs a guest in through Facebook, Google and Apple and checks what becomes of the account, the
 * outcome and the errors. SignInWith puts the given services on the host, launches, listens and
 * starts the sign-in. The proof then travels from Vouching through the game to the backend, where
 * a Verifier accepts or refuses it. The three services report in different ways, and _outcomes
 * gathers their results in one list.
 */
using Enums;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Auth.Google;
using nl.Orvek.Vantrel.Backend.Accounts;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Tests;

public sealed class OutsideSignInTests() : OnlineTest(new Verifier("facebook"), new Verifier("google"), new Verifier("apple"))
{
    /// <summary>
    /// The one proof that Verifier accepts. Another text, such as "forged", is refused.
    /// </summary>
    private const string GoodProof = "GENUINE";

    private readonly List<bool> _outcomes = [];

    /// <summary>
    /// These names serve as the cases in SignInWith, as the captions clicked at the login options
    /// and as part of the message shown, so they must match all three.
    /// </summary>
    public static TheoryData<string> Services => ["Facebook", "Google", "Apple"];

    [Theory, MemberData(nameof(Services))]
    public void A_service_that_is_not_here_says_so_and_reports_failure(string service)
    {
        // With no Vouching given, the host keeps the services it has by default.
        SignInWith(service);
        Game.Advance(0.5f);

        Assert.True(Game.Shows($"{service} is not available here"));
        Assert.Equal([false], _outcomes);
        Assert.True(Api.IsGhost);
    }

    [Theory, MemberData(nameof(Services))]
    public void A_proof_that_the_backend_accepts_takes_over_the_guest_and_stays_out_of_the_log(string service)
    {
        SignInWith(service, new Vouching(GoodProof));

        Assert.Equal([true], _outcomes);
        // The player keeps the guest's id and only stops being a ghost, so the account is taken
        // over and not replaced.
        Assert.Equal((GuestAccount.Id, false), (CurrentUser.ID, Api.IsGhost));
        Assert.False(Machine.HasLogged(GoodProof));
    }

    [Theory, MemberData(nameof(Services))]
    public void A_proof_that_the_backend_refuses_shows_an_error_and_leaves_the_guest(string service)
    {
        SignInWith(service, new Vouching("forged"));

        // A refusal by the backend arrives through Errors and runs no outcome callback, unlike a
        // missing service, which reports false.
        Assert.Empty(_outcomes);
        Assert.Equal([LoginErrorType.LoginFailed], Errors);
        Assert.Equal((1, true), (GuestAccount.Id, Api.IsGhost));
    }

    [Fact]
    public void Logging_out_logs_out_of_Facebook_too()
    {
        var services = new Vouching(GoodProof);
        SignInWith("Facebook", services);
        // Without this check the null after logging out would prove nothing, as the token starts
        // out null.
        Assert.NotNull(services.CurrentToken);

        CurrentUser.Logout();
        Assert.Null(services.CurrentToken);
    }

    [Theory, MemberData(nameof(Services))]
    public void A_newcomer_accepts_the_terms_and_chooses_a_name_and_is_not_asked_again(string service)
    {
        var services = new Vouching(GoodProof);
        Machine.Host = Machine.Host with { SignIn = new SignInServices(services, services, services) };
        Launch().AtLoginOptions().Open<PrivacyToSState>(service).AcceptTerms().Fill("Name", "Ada").Open<AboutMeState>("Save");

        CurrentUser.Logout();
        // The second sign-in goes straight to AboutMeState, past the terms. The verifier answers
        // "ada" both times, which leads back to account 1 and its name.
        Launch().AtLoginOptions().Settle().Open<AboutMeState>(service);
        Assert.Equal((1, "Ada"), (CurrentUser.ID, CurrentUser.UserData?.UserName));
    }

    /// <summary>
    /// The host is set before Launch and the listeners are added after it, but before the sign-in
    /// starts, because Vouching answers at once and an outcome could be missed.
    /// </summary>
    private void SignInWith(string service, Vouching? services = null)
    {
        if (services is not null)
            Machine.Host = Machine.Host with { SignIn = new SignInServices(services, services, services) };
        Launch();
        FacebookInit.Instance.OnFacebookLogin.AddListener(_outcomes.Add);
        // Google hands over a task and does not talk to the backend here, so the listener passes
        // the token on itself. A null result counts as a failure.
        GoogleLogin.Instance.GoogleLoginComplete.AddListener(task =>
        {
            if (task.Result is { } user)
                Api.LoginGoogle(new(user.IdToken, answer => _outcomes.Add(answer.HasSucceeded)), true, true, false);
            else
                _outcomes.Add(false);
        });

        switch (service)
        {
            case "Facebook": FacebookInit.Instance.LoginWithFaceBook(); break;
            case "Google": GoogleLogin.Instance.OnSignIn(); break;
            // A credential goes on to the backend, whose answer becomes the outcome. An error from
            // the service itself is recorded as false straight away.
            case "Apple": Platform.SignIn.Apple.Login(ExchangeWithBackend, _ => _outcomes.Add(false)); break;
        }
        Game.Settle();

        void ExchangeWithBackend(AppleCredential credential) =>
            Api.LoginApple(new LoginAppleApiData(credential, answer => _outcomes.Add(answer.HasSucceeded)), true, true, false);
    }

    private sealed record Verifier(string Service) : IIdentityVerifier
    {
        /// <summary>
        /// Returns the same subject for each service when the proof is good, and null to refuse it.
        /// </summary>
        public Task<string?> VerifyAsync(string proof, CancellationToken cancellation) =>
            Task.FromResult(proof == GoodProof ? "ada" : null);
    }

    /// <summary>Services at which the player always signs in, with that proof.</summary>
    private sealed class Vouching(string proof) : IFacebookSignIn, IGoogleSignIn, IAppleSignIn
    {
        public bool IsInitialized => true;
        public FacebookToken? CurrentToken { get; private set; }

        public void LogIn(IReadOnlyList<string> readPermissions, Action onClosed)
        {
            // Set before the callback runs, since onClosed takes no argument and the token can
            // only be read from the property.
            CurrentToken = new FacebookToken("ada", proof, readPermissions);
            onClosed();
        }

        public GoogleSignInTask SignIn(GoogleSignInConfiguration configuration) =>
            new(Task.FromResult(new GoogleUser("Ada", "ada", proof, proof)));

        public void Login(Action<AppleCredential> onLoggedIn, Action<string> onError) => onLoggedIn(new("ada", proof));

        public void LogOut() => CurrentToken = null;

        /// <summary>
        /// This and the other throwing members are not expected in these tests, so a call to one
        /// surfaces as an exception.
        /// </summary>
        public void Initialize(string authResponse, Action onComplete) => throw new NotSupportedException();

        public void ActivateApp() => throw new NotSupportedException();

        public void SignOut() => throw new NotSupportedException();

        public void Disconnect() => throw new NotSupportedException();
    }
}
