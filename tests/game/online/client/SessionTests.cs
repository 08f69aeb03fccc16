/*
 * Drives sign-in, registration, log-out, deletion and recovery of accounts against a test backend,
 * and checks who is signed in afterwards. Machine and Service outlive a launch, so a second Launch
 * acts as a restart with the same stored preferences and secrets. Calls to the Api are answered
 * later, so a test settles the game before it asserts. Account ids are handed out in order, which
 * lets a test count the accounts made by adding one more and reading its id.
 */
using System.Text;
using Enums;
using nl.Orvek.Engine.Vault;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Tools;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Preferences;
using nl.Orvek.Vantrel.User;
using static nl.Orvek.Vantrel.PlayerPrefKeys.AccountPrefs;

namespace nl.Orvek.Vantrel.Tests;

public sealed class SessionTests : OnlineTest
{
    /// <summary>
    /// Used by Register and by a direct log-in, and also one of the secrets searched for in files
    /// and logs, so it must be a text that would not turn up there by chance.
    /// </summary>
    private const string Password = "Correct-horse-7";

    [Fact]
    public void The_first_launch_signs_a_new_guest_in_and_the_second_makes_none()
    {
        Launch();
        var token = Api.AccessToken;
        Assert.Equal((true, true, false, 1), (Api.HasAccount, Api.IsGhost, CurrentUser.Exists, GuestAccount.Id));

        Launch();
        Assert.Equal((token, true, false), (Api.AccessToken, Api.IsGhost, CurrentUser.Exists));
        // Id 2 for the next account shows that the two launches together made one guest.
        Assert.Equal(2, Service.AddPlayer("Next in line").Id);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_guest_who_registers_keeps_their_id_and_scores_and_is_asked_for_a_name()
    {
        Launch();
        var events = RecordSessionEvents();
        Api.UpdateUserScore(new UpdateScoreApiData(new UserUpdateScoreData(950, 2), fromPackage: false, null));
        Game.Settle();

        Register();

        // Registering raises LoggedInFirstTime and not LoggedIn.
        Assert.Equal(["first time"], events);
        Assert.Equal((1, "ada@example.com", false), (CurrentUser.ID, CurrentUser.UserData!.Email, Api.IsGhost));
        // The score that the guest uploaded for level 2 unlocks level 3, that is 2 + 1, for the
        // account with the same id.
        Assert.Equal(3, Prefs.GetInt(Unlocked));
        Assert.Contains(("USER_ACOUNT_CREATED", "{}"), Game.AnalyticsEvents);
        Assert.Contains(("USER_LOGGED_IN", """{"IS_LOGGED_IN":"True"}"""), Game.AnalyticsEvents);
    }

    [Fact]
    public void No_secret_can_be_read_in_any_file_or_log()
    {
        // With the encrypted storage in place the secrets are written to files under
        // Machine.Files, which the search below reads.
        Machine.Host = Machine.Host with { Secrets = new EncryptedStorage(Machine.Files, Machine), IsDevelopmentBuild = true };
        // A token that lies in the plain preferences is searched for as well, so the launch must
        // not leave it there.
        Machine.WithPreferences((APIManager.ACCESS_TOKEN_KEY, "token-of-an-earlier-version"), (APIManager.IS_GHOST_KEY, 1));
        Launch();
        Api.Node.Attach(new Debugger(LoggingLevel.Development));

        // A new guest, made and signed in with every line logged.
        CurrentUser.Logout();
        GuestAccount.Create(userCanExitFailedResponse: true, showCantConnectPopupOnFail: false);
        Game.Settle();
        // Read before registering, so that the guest's own token and password are searched for
        // besides the token held afterwards.
        var (guestToken, guestPassword) = (Api.AccessToken!, Platform.Secrets.Get(GHOST_ACOUNT_PASSWORD)!);
        Register();
        string[] secrets =
            ["token-of-an-earlier-version", guestToken, Api.AccessToken!, Password, guestPassword, Service.Settings.ClientSecret];
        // Proves that the detailed lines were logged; with a silent log the checks below would
        // pass without showing anything.
        Assert.True(Machine.HasLogged("[DEBUG]Setting headers"));
        Quit();
        Service.Stop();

        // Latin-1 turns each byte into one character, so binary files can be searched for plain
        // text too. The query is lazy and reads the files again for each secret.
        var readable = new[] { Machine.Files.Root, Service.DataDirectory }
            .SelectMany(folder => System.IO.Directory.GetFiles(folder, "*", System.IO.SearchOption.AllDirectories))
            .Select(file => System.IO.File.ReadAllText(file, Encoding.Latin1))
            .Concat(Machine.LogLines.Select(line => line.Message))
            .Concat(Service.LogLines);
        Assert.All(secrets, secret => Assert.DoesNotContain(readable, text => text.Contains(secret)));
        // No log line may hold an @, which rules out e-mail addresses as well as secrets. This
        // goes for the logs only, not for the files.
        Assert.DoesNotContain(Machine.LogLines.Select(line => line.Message).Concat(Service.LogLines), line => line.Contains('@'));
    }

    [Fact]
    public void Signing_in_calls_back_before_the_event_and_brings_the_progress_and_sound_setting_of_the_account()
    {
        var player = LaunchSignedIn().Scores(level: 2, 100);
        // Changed while signed in and then settled, so that the account holds "off" before the
        // log-out.
        SettingsController.SoundEnabled = false;
        Game.Settle();
        CurrentUser.Logout();
        SettingsController.SoundEnabled = true;
        // The local values now differ from those of the account: 5 against 3 from the score on
        // level 2, and sound on against off. The result (3, false) can thus only come from the
        // backend.
        Prefs.SetInt(Unlocked, 5);
        var events = RecordSessionEvents();

        LogIn(player.Email, player.Password, response => events.Add($"callback {response.HasSucceeded}"));

        Assert.Equal(["callback True", "logged in"], events);
        Assert.Equal((3, false), (Prefs.GetInt(Unlocked), SettingsController.SoundEnabled));
    }

    [Fact]
    public void A_wrong_password_runs_only_the_failure_callback_and_leaves_the_guest_signed_in()
    {
        Launch();
        var (token, events) = (Api.AccessToken, RecordSessionEvents());

        // A refused password runs the last callback alone; the ordinary one, which also hears of
        // answers that can't be parsed, stays silent.
        LogIn(Service.AddPlayer("Ada").Email, "wrong", _ => events.Add("callback"), () => events.Add("refused"));

        Assert.Equal(["refused"], events);
        Assert.Equal((token, true), (Api.AccessToken, Api.IsGhost));
        Assert.Empty(Errors);
    }

    [Theory, InlineData("{}"), InlineData("""{"access_token":7}"""), InlineData("<html>")]
    public void A_sign_in_that_brings_no_token_fails_and_changes_nothing(string body)
    {
        // This launch, against the real backend, stores the guest's token. The next one meets a
        // server that gives the same body to every request, and the token must survive that.
        Launch();
        var (token, states) = (Api.AccessToken, new List<LoadingState>());
        using var server = ScriptedServer.Answering(200, body);
        Launch(server.Url);

        LogIn("ada@example.com", Password, response => states.Add(response.LoadingState));

        // The status is 200 each time, but one body lacks the token, one holds a number in its
        // place and one is not JSON, so reading the answer is what fails.
        Assert.Equal([LoadingState.OUTPUT_PARSING_FAILED], states);
        Assert.Equal([LoginErrorType.LoginFailed], Errors);
        Assert.Equal((token, true), (Api.AccessToken, Api.IsGhost));
    }

    [Fact]
    public void Logging_out_locks_the_levels_and_the_next_start_signs_nobody_in_and_asks_for_no_profile()
    {
        LaunchSignedIn().Scores(level: 6, 100);
        // The score is added after the sign-in, so the running game has to fetch it: level 6 gives
        // 6 + 1 = 7, within 1.1 seconds.
        Game.AdvanceUntil(() => Prefs.GetInt(Unlocked) == 7, withinSeconds: 1.1f);
        Prefs.SetInt(PlayerPrefKeys.ScenarioPrefs.ENDLESS_MODE_UNLOCKED, 1);
        var events = RecordSessionEvents();

        CurrentUser.Logout();

        // The listener can still read the name, so the event has to be raised before the user's
        // data is cleared.
        Assert.Equal(["Ada logs out"], events);
        Assert.Equal((1, 0), (Prefs.GetInt(Unlocked), Prefs.GetInt(PlayerPrefKeys.ScenarioPrefs.ENDLESS_MODE_UNLOCKED)));
        Assert.False(CurrentUser.Exists);
        Launch();
        Assert.Equal((false, false), (Api.HasAccount, CurrentUser.Exists));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_profile_that_arrives_after_the_log_out_signs_nobody_in()
    {
        LaunchSignedIn();
        // The request is sent but not awaited. The log-out comes first, and Settle then delivers
        // the profile of a player who has already left.
        CurrentUser.UpdateData(null, userCanExitFailedResponse: true);
        CurrentUser.Logout();
        Game.Settle();

        Assert.False(CurrentUser.Exists);
    }

    [Fact]
    public void Leaving_during_the_terms_drops_that_sign_in_but_not_the_next()
    {
        // With the terms not accepted the sign-in stops halfway: the player is neither registered
        // nor the current user.
        Machine.WithPreferences((HAS_ACCEPTED_THE_TOS, 0));
        var player = LaunchSignedIn();
        Assert.Equal((false, false), (Api.IsRegistered, CurrentUser.Exists));

        // The sign-in that was broken off must not block a second one, which has to last through a
        // launch.
        Game.SignIn(player);
        Launch();
        Assert.Equal(player.Id, CurrentUser.ID);
    }

    [Theory, InlineData(true, LoginErrorType.LoginFailed), InlineData(false, LoginErrorType.NoInternet)]
    public void A_deletion_that_fails_keeps_the_session(bool online, LoginErrorType error)
    {
        var player = LaunchSignedIn();
        List<bool> outcomes = [];
        // The backend is down in both cases. What the checker is forced to report decides the
        // error: LoginFailed when it says online, NoInternet when it says offline.
        SetReachable(false);
        (Util.OfflineChecker.Instance.OverwriteConnection, Util.OfflineChecker.Instance.SetOnline) = (true, online);
        // Drops whatever losing the connection has reported, so that the one error expected below
        // belongs to the deletion.
        Errors.Clear();

        Api.DeleteAccount(new DeleteAccountApiData(response => outcomes.Add(response.HasSucceeded)));
        Game.Settle();
        Assert.Equal([error], Errors);
        Assert.True(CurrentUser.Exists);

        Service.Start();
        Api.DeleteAccount(new DeleteAccountApiData(response => outcomes.Add(response.HasSucceeded)));
        Game.Settle();
        Assert.Equal([false, true], outcomes);
        Assert.Equal((false, false), (CurrentUser.Exists, Api.HasAccount));
        // The account is gone on the backend too, so the player's own request is turned down.
        Assert.Throws<HttpRequestException>(() => player.Get("user-data"));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_player_whom_the_backend_has_forgotten_goes_on_as_a_new_guest_with_their_progress(bool wasGuest)
    {
        Launch();
        if (!wasGuest)
            Register();
        Prefs.SetInt(Unlocked, 6);
        WipeTheBackend();

        Launch().Advance(2);
        // Two calls with no pause between them must not each make a guest. The next account gets
        // id 2 below, so one guest was made since the wipe.
        for (var i = 0; i < 2; i++)
            Api.GetScore(new LevelScoreApiData(1, null));
        Game.Settle();

        Assert.Equal((true, true, false, 6), (Api.HasAccount, Api.IsGhost, CurrentUser.Exists, Prefs.GetInt(Unlocked)));
        Assert.Equal(2, Service.AddPlayer("Next in line").Id);
        Register();
        // Ids began again at 1 after the wipe. The new backend has no scores, so the 6 comes from
        // the preferences and must outlast the registration as well.
        Assert.Equal((1, 6), (CurrentUser.ID, Prefs.GetInt(Unlocked)));
    }

    [Fact]
    public void A_guest_whose_sign_in_has_failed_is_not_tried_again_at_every_scene_that_loads()
    {
        Launch();
        // Without its token the stored guest has to be signed in again at the launch, which sends
        // the request counted below.
        Platform.Secrets.Set(APIManager.ACCESS_TOKEN_KEY, "");
        using var server = new ScriptedServer(context =>
        {
            // Other paths get a 200, so the backend counts as reachable and the sign-in alone
            // fails.
            context.Response.StatusCode = context.Request.Path == "/auth" ? 500 : 200;
            return Task.CompletedTask;
        });

        // Opening a level and then the menu loads further scenes, and neither may send a second
        // POST /auth.
        Launch(server.Url).Open(level: 3).Advance(seconds: 1);
        Game.SwitchTo(Consts.SceneIndex.MenuScene).Advance(seconds: 1);

        Assert.Single(server.Requests, request => request.Line == "POST /auth");
        Assert.False(Api.HasAccount);
    }

    /// <param name="atStart">Whether the game learns it as it starts, or when the player opens their profile.</param>
    [Theory, InlineData(true), InlineData(false)]
    public void A_player_whom_the_backend_has_forgotten_is_told_so_until_they_dismiss_it(bool atStart)
    {
        LaunchSignedIn();
        if (atStart)
        {
            WipeTheBackend();
            Launch().AtStartScreen();
        }
        else
        {
            Game.AtStartScreen();
            WipeTheBackend();
            // Opening the profile makes the request by which a game that is already running finds
            // out.
            Game.Click("Profile").AdvanceUntil(() => !CurrentUser.Exists);
        }

        // Ten seconds show that the notice does not go away by itself and that no connection error
        // takes its place.
        Game.Advance(seconds: 10);
        Assert.IsType<Menus.StartScreenMainState>(Game.MenuScreen);
        Assert.True(Game.Shows(APIManager.SessionEndedNotice));
        Assert.False(Game.Shows("check your connection"));
        Assert.Empty(Errors);
        Game.Click("OK").Advance(seconds: 1);
        Assert.False(Game.Shows(APIManager.SessionEndedNotice));
        Assert.Equal((true, true), (Api.HasAccount, Api.IsGhost));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Losing_the_preferences_does_not_cost_the_account(bool isGuest)
    {
        Launch();
        if (!isGuest)
            Register();
        var token = Api.AccessToken;
        Quit();
        // The spare copy is deleted as well, since the preferences could otherwise be restored
        // from it. The account must then come from the secrets alone.
        Machine.Files.Write(PreferenceStore.FileName, "garbage"u8);
        Machine.Files.Delete(PreferenceStore.SpareFileName);

        Launch();

        Assert.Equal((token, isGuest, !isGuest), (Api.AccessToken, Api.IsGhost, CurrentUser.Exists));
        Assert.Equal(1, isGuest ? GuestAccount.Id : CurrentUser.ID);
    }

    /// <summary>
    /// A guest who registers keeps the 5 unlocked locally. Another account brings its own progress
    /// instead, where a score on level 2 gives 2 + 1 = 3.
    /// </summary>
    [Theory, InlineData(true, 5), InlineData(false, 3)]
    public void Wins_that_the_backend_missed_stay_with_a_guest_who_registers_but_do_not_pass_to_another_account(
        bool registers, int unlocked)
    {
        Launch();
        // Unlocks on the machine only, with no score on the backend to match.
        Core.PreferencesUpdater.Unlock(5);

        if (registers)
            Register();
        else
            Game.SignIn(Service.AddPlayer("Other").Scores(level: 2, 100));
        Launch().Advance(2);

        Assert.Equal(unlocked, Prefs.GetInt(Unlocked));
    }

    /// <summary>
    /// Makes the backend forget its accounts. It has to be stopped while its database is
    /// overwritten with text that is no database; it then starts empty and counts ids from 1 again.
    /// </summary>
    private void WipeTheBackend()
    {
        Service.Stop();
        System.IO.File.WriteAllText(System.IO.Path.Join(Service.DataDirectory, "backend.db"), new string('x', 5000));
        Service.Start();
    }

    /// <summary>
    /// Turns the signed-in guest into an account, so a guest has to be signed in first. The address
    /// is fixed: the test that can call this twice wipes the backend in between.
    /// </summary>
    private void Register()
    {
        var account = new RegisterGhostToAccountParameter { email = "ada@example.com", password = Password };
        Api.RegisterGhostToAccount(new RegisterGhostToAccountApiData(account, null), false, true);
        Game.Settle();
    }

    /// <summary>
    /// Logs in and waits for the answer. The callback hears of success and of an unreadable answer,
    /// while refused runs for wrong credentials.
    /// </summary>
    private void LogIn(
        string email, string password, Action<Utils.Containers.CallBackResponse<LoginResponse>> callback, Action? refused = null)
    {
        Api.Login(new LoginApiData(new LoginParameters(email, password), callback), true, false, loggedInAsGhost: false, refused);
        Game.Settle();
    }

    /// <summary>
    /// Fills the returned list as events are raised. It holds nothing from before the call, so a
    /// test calls this after the launch or log-out that it does not want to count.
    /// </summary>
    private List<string> RecordSessionEvents()
    {
        List<string> events = [];
        Api.LoggedIn.AddListener(() => events.Add("logged in"));
        Api.LoggedInFirstTime.AddListener(() => events.Add("first time"));
        Api.OnLogout.AddListener(() => events.Add($"{CurrentUser.UserData?.UserName} logs out"));
        return events;
    }
}
