/*
 * Follows a guest through registration: address and password, the terms, then a name, after which
 * the profile opens. AtTerms and AtNameChoice bring a launched game to the later steps, so that a
 * test can start where its subject begins. The guest's account is the one that gets registered,
 * which is why several tests check that the player's ID stays the same. Others interrupt the trip
 * by a restart, a pause, a logout or a lost connection, and check what is kept.
 */
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.User;
using static nl.Orvek.Vantrel.Testing.AccountTrips;

namespace nl.Orvek.Vantrel.Tests;

public sealed class RegistrationTests : OnlineTest
{
    private const string Address = "zoe@example.com";
    private const string AcceptedTerms = PlayerPrefKeys.AccountPrefs.HAS_ACCEPTED_THE_TOS;

    [Fact]
    public void A_guest_registers_keeps_their_progress_and_is_still_signed_in_after_a_restart()
    {
        Launch();
        // The ID is noted before registering, so that the check after the restart proves that the
        // guest's own account was turned into the registered one.
        var guest = GuestAccount.Id;
        Api.UpdateUserScore(new UpdateScoreApiData(new UserUpdateScoreData(900, 3), fromPackage: false, null));
        Prefs.SetInt(Unlocked, 4);

        // The tags must be shown as typed and not read as markup, and must reach the backend and
        // come back unchanged.
        AtNameChoice().Fill("Name", "<b>Zoë</b>").Open<AboutMeState>("Save").Settle();
        Assert.True(Game.Shows("<b>Zoë</b>"));
        Assert.Empty(Errors);

        Launch().Advance(seconds: 2);
        Assert.Equal((guest, "<b>Zoë</b>"), (CurrentUser.ID, CurrentUser.UserData?.UserName));
        Assert.Equal(4, Prefs.GetInt(Unlocked));
        // Neither the password nor the address may turn up in what the machine has logged over
        // both runs.
        Assert.False(Machine.HasLogged(GoodPassword));
        Assert.False(Machine.HasLogged(Address));
    }

    [Fact]
    public void After_logging_out_a_second_account_starts_afresh_and_the_first_can_be_logged_in_to()
    {
        Launch();
        AtNameChoice().Fill("Name", "Zoë").Open<AboutMeState>("Save").Settle();
        CurrentUser.Logout();
        Game.Click("Back");

        Game.AtRegistration().FillRegistration("ada@example.com").Open<PrivacyToSState>("Next").AcceptTerms();
        // The second registration must start with an empty name, not with the one from the first
        // account's draft.
        Assert.Equal("", Game.Typed("Name"));
        Game.Type("Ada").Hit(Key.Enter);
        Game.AwaitScreen<AboutMeState>().Settle();
        // The backend is new for each test, so the first guest gets ID 1 and the one made after
        // logging out gets 2.
        Assert.Equal((2, "Ada"), (CurrentUser.ID, CurrentUser.UserData?.UserName));
        CurrentUser.Logout();
        Game.Click("Back");

        Game.AtEmailLogin().FillLogin(Address, GoodPassword).Open<AboutMeState>("Log in");
        Assert.Equal((1, "Zoë"), (CurrentUser.ID, CurrentUser.UserData?.UserName));
    }

    [Fact]
    public void The_form_can_be_filled_in_and_sent_without_the_pointer()
    {
        Launch().AtRegistration();
        Platform.Clipboard.Text = "Déjà-vu 747";
        // Enter moves from the address to the password, where the clipboard is pasted, and Tab
        // moves on to the repetition. The accents check that pasted and typed text come out the
        // same.
        Game.Type(Address).Hit(Key.Enter).Hit(Key.V, KeyModifiers.Shortcut).Hit(Key.Tab).Type("Déjà-vu 747");
        // What was pasted and typed must not be readable on the screen, while the draft below does
        // hold it in full.
        Assert.False(Game.Shows("Déjà"));

        Game.Hit(Key.Enter).Hit(Key.Enter);
        Game.AwaitScreen<PrivacyToSState>();
        var draft = Game.Find<RegisterScreenSystem>().Drafter.Draft;
        Assert.Equal((Address, "Déjà-vu 747"), (draft.Email, draft.Password));
    }

    [Fact]
    public void The_password_may_be_typed_last_and_counts_only_while_it_is_good()
    {
        // The repetition is filled in first, so the two fields differ until the password follows.
        // The button must appear by then without the repetition being touched again.
        Launch().AtRegistration().Fill("E-mail address", Address).Fill("Repeat password", GoodPassword);
        Game.Fill("Password", GoodPassword).Hit(Key.Tab).Advance(seconds: 1);
        Assert.NotNull(Game.Control("Next"));
        Assert.False(Game.Shows("A capital letter"));

        // This password has no capital, so the button goes and the missing rule is named. Typing
        // the good one over it matches the old repetition again, and Enter goes on.
        Game.Fill("Password", "cleared2land").Hit(Key.Enter).Advance(seconds: 1);
        Assert.Null(Game.Control("Next"));
        Assert.True(Game.Shows("A capital letter"));

        Game.Type(GoodPassword).Hit(Key.Enter);
        Game.AwaitScreen<PrivacyToSState>();
    }

    [Theory]
    [InlineData("zoe.example.com", GoodPassword, "Invalid email adress")]
    [InlineData(Address, "Cleared2Lan", "Passwords do not match")]
    public void A_mistake_is_pointed_out_until_the_player_mends_it(string address, string repetition, string message)
    {
        Launch().AtRegistration().FillRegistration(address, repetition: repetition).Click("Next").Advance(seconds: 2);
        Assert.IsType<RegisterState>(Game.MenuScreen);
        Assert.True(Game.Shows(message));

        // The message must go once the fields are right, without Next being clicked again.
        Game.FillRegistration(Address).Advance(seconds: 1);
        Assert.False(Game.Shows(message));
    }

    [Theory, InlineData(true, "already in use by another account"), InlineData(false, "please check your connection")]
    public void A_failed_check_of_the_address_says_why_and_keeps_what_was_typed(bool reachable, string message)
    {
        // The address is taken in both cases. With the backend out of reach that cannot be known,
        // so the player must be told of the connection and not of another account.
        var taken = Service.AddPlayer("Ada").Email;
        Launch().AtRegistration().FillRegistration(taken);
        SetReachable(reachable);
        Game.Advance(seconds: 1);
        Assert.Equal(!reachable, Game.Shows("No connection"));

        Game.Open<LoginErrorState>("Next");
        Assert.True(Game.Shows(message));
        // The error popup gives the reason by itself, so the notice on the form must not show
        // along with it.
        Assert.False(Game.Shows("No connection"));

        Game.Open<RegisterState>("Try again");
        Assert.Equal((taken, GoodPassword), (Game.Typed("E-mail address"), Game.Typed("Repeat password")));
        SetReachable(true);
        Game.Advance(seconds: 1);
        Assert.False(Game.Shows("No connection"));
        Game.Fill("E-mail address", Address).Open<PrivacyToSState>("Next");
    }

    [Fact]
    public void The_terms_need_both_ticks_which_outlast_reading_them()
    {
        Launch().AtStartScreen().Open<MainSettingsState>("Settings").Click("Back");
        // Only one of the two boxes is ticked, so Enter must not go on.
        AtTerms(Game).Click("I accept the privacy policy").Hit(Key.Enter).Advance(seconds: 1);
        Assert.IsType<PrivacyToSState>(Game.MenuScreen);

        Game.Open<RegisterPrivacyPolicyState>("Read the privacy policy");
        Assert.False(Game.Shows("Share the game"));
        Game.Open<PrivacyToSState>("Back");
        Game.Open<RegisterTOSState>("Read the terms of service").Open<PrivacyToSState>("Done");
        // Only this box is ticked now. The button appears because the tick from before reading
        // both texts is still there, and clicking that first box again takes it away.
        Game.Click("I accept the terms of service");
        Assert.NotNull(Game.Control("Accept and continue"));

        Game.Click("I accept the privacy policy");
        Assert.Null(Game.Control("Accept and continue"));
    }

    [Fact]
    public void A_guest_who_quits_while_choosing_a_name_is_still_that_guest()
    {
        AtTerms(Launch()).Runtime.SetPaused(true);
        // The preference is 1, or absent and read as 1, until the terms are accepted, and 0 from
        // then on.
        Assert.Equal(1, Prefs.GetInt(AcceptedTerms, 1));
        Game.Runtime.SetPaused(false);

        Game.AcceptTerms().Runtime.SetPaused(true);
        Assert.Equal(0, Prefs.GetInt(AcceptedTerms, 1));

        // The restart drops the unfinished registration. The second attempt must carry on with
        // guest 1 and not make another account.
        Launch();
        AtNameChoice().Fill("Name", "Zoë").Open<AboutMeState>("Save").Settle();
        Assert.Equal(1, CurrentUser.ID);
    }

    [Fact]
    public void A_player_whose_profile_did_not_load_registers_a_new_account_and_keeps_the_old_one()
    {
        var old = Service.AddPlayer("Ada");
        old.SignedInOn(Machine);
        // The service is down during the launch, so the signed-in player's profile cannot load.
        // The registration then has to make a new account, and the old one must keep the name Ada.
        Service.Stop();
        Launch().AtRegistration().FillRegistration(Address);
        Service.Start();

        Game.Open<PrivacyToSState>("Next").AcceptTerms().Fill("Name", "Zoë").Open<AboutMeState>("Save").Settle();
        Assert.Equal((Address, "Ada"), (CurrentUser.UserData?.Email, (string?)old.Get("user-data")["name"]));
    }

    [Fact]
    public void A_registration_that_is_completed_behind_a_minimised_window_stands()
    {
        Launch();
        // The game is paused straight after Save, so the registration has to complete while
        // paused. The second launch shows that the result lasted.
        AtNameChoice().Fill("Name", "Zoë").Click("Save").Runtime.SetPaused(true);
        Game.AwaitScreen<AboutMeState>().Settle();

        Launch();
        Assert.Equal("Zoë", CurrentUser.UserData?.UserName);
    }

    [Fact]
    public void A_name_that_cannot_be_saved_is_kept_and_saved_at_the_next_try()
    {
        Launch();
        // A name of only spaces counts as empty and brings no button to save it.
        AtNameChoice().Fill("Name", "  ");
        Assert.Null(Game.Control("Save"));

        SetReachable(false);
        Game.Fill("Name", "Zoë").Open<LoginErrorState>("Save");
        SetReachable(true);
        // Save is used again without typing, so the name must have outlived the failed try.
        Game.Open<RegisterNameState>("Try again").Open<AboutMeState>("Save").Settle();
        Assert.Equal("Zoë", CurrentUser.UserData?.UserName);
    }

    [Fact]
    public void Without_a_token_no_name_is_queued_and_trying_again_signs_the_guest_in_again()
    {
        Launch();
        AtNameChoice().Fill("Name", "Zoë");
        // Logging out takes the token away and clearing IsGhost hides that this is a guest, so the
        // name cannot be sent. The list of errors stays empty because the screen itself shows the
        // failure and no API call reports one.
        CurrentUser.Logout();
        Api.IsGhost = false;

        Game.Open<LoginErrorState>("Save");
        Assert.Empty(Errors);
        Game.Open<RegisterNameState>("Try again").Open<AboutMeState>("Save").Settle();
        // Trying again must sign in the same account, with ID 1, and still attach the address
        // typed before the logout.
        Assert.Equal((1, Address), (CurrentUser.ID, CurrentUser.UserData?.Email));
    }

    /// <summary>
    /// The game is passed in so that a fresh launch can be handed over directly. AtNameChoice reads
    /// Game instead, which throws when nothing has been launched.
    /// </summary>
    private static TestGame AtTerms(TestGame game) =>
        game.AtRegistration().FillRegistration(Address).Open<PrivacyToSState>("Next");

    private TestGame AtNameChoice() => AtTerms(Game).AcceptTerms();
}
