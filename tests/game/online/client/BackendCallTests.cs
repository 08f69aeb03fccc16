/*
 * Makes calls on the API client directly, without going through the screens, and checks both the
 * answers and what they leave behind in CurrentUser, Prefs and Errors. Most calls go through
 * Answer, which runs the game until it has settled and insists on exactly one callback. Calls
 * whose callback must not come at all are made without it. The backend is the real one for the
 * good cases and a ScriptedServer for errors, nonsense and silence.
 */
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.User;
using static Enums.LoginErrorType;

namespace nl.Orvek.Vantrel.Tests;

public sealed class BackendCallTests : OnlineTest
{
    [Fact]
    public void A_score_takes_its_place_among_the_rivals()
    {
        Service.AddRivals(level: 3, count: 4, bestScore: 800);
        var player = LaunchSignedIn();
        // A level without a score answers -1, the same value that a failed call gives.
        Assert.Equal(-1, Answer<int>(callback => Api.GetScore(new(3, callback))).Data);

        Answer<NoResponse>(callback => Api.UpdateUserScore(new(new(Score: 650, Level: 3), false, callback)));

        Assert.Equal(650, Answer<int>(callback => Api.GetScore(new(3, callback))).Data);
        // Page 2 with 2 entries to a page holds positions 3 and 4. The score of 650 falls behind
        // two rivals and just before the third, who has 600.
        Assert.Equal(
            [new(player.Id, "Ada", null, position: 3, 650, isMine: true), new(3, "Aiko", "392", position: 4, 600, isMine: false)],
            Answer<List<LevelRankingsEntity>>(callback => Api.GetRankings(new(new(3, Page: 2, PerPage: 2), callback))).Data);
    }

    [Fact]
    public void Statistics_arrive_as_they_were_played_whatever_the_language_of_the_machine()
    {
        var other = Service.AddPlayer("Other").Plays(WonGame with { PlanesLanded = 40 });
        LaunchSignedIn();
        // German writes 12.5 with a comma, so a number formatted by the machine's culture would be
        // garbled on its way to the backend or back.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");

        Answer<NoResponse>(callback => Api.UpdateStatistics(new(WonGame, false, callback)));

        // The average landing time is 25 / 2 = 12.5, and the 59.99 seconds of play count as 59
        // whole ones. The 40 planes of the other player must not be mixed in.
        Assert.Equal(new ProfileStats(2, 1, 0.66f, 12.5f, 1, 1, 4, 5, GamesPlayed: 1, TimePlayed: 59), Statistics(null, null));
        Assert.Equal((0, 40), (Statistics(null, level: 2).GamesPlayed, Statistics(other.Id, level: 3).PlanesLanded));

        // Null for the user asks for the signed-in player's own statistics, and null for the level
        // asks for all levels together.
        ProfileStats Statistics(int? userId, int? level) =>
            Answer<ProfileStats>(callback => Api.GetStatistics(new(new(userId, level), callback))).Data!;
    }

    [Fact]
    public void A_profile_change_leaves_the_other_details_alone_and_shows_in_the_held_profile_before_and_after_a_reload()
    {
        LaunchSignedIn();
        // The profile object is taken before the change and read again after the reload, so an
        // update that put a new object in its place would fail here. The name is not part of the
        // change and must stay Ada.
        var held = CurrentUser.UserData!;

        CurrentUser.ChangeUserProfileData(new(age: "7-3-1990", gender: 0, country: "528", education: "None"), null);
        Game.Settle();
        Assert.Equal(new UserUpdateData("Ada", "7-3-1990", 0, "528", "None"), CurrentUser.UserData?.Details);
        CurrentUser.UpdateData(null, userCanExitFailedResponse: true);
        Game.Settle();

        Assert.Equal(
            ("Ada", "7-3-1990", 0, "528", "None"),
            (held.UserName, held.DateOfBirth, held.Gender, held.countryOfOrigin, held.EducationLevel));
    }

    /// <summary>
    /// There are three outcomes: true for free, false for taken and null when the address could not
    /// be checked. Even null must not raise an error for the screens.
    /// </summary>
    [Theory, InlineData("free@example.com", true), InlineData("player1@example.com", false), InlineData("malformed", null)]
    public void An_address_is_free_or_taken_or_could_not_be_checked(string email, bool? free)
    {
        LaunchSignedIn();

        Assert.Equal(free, Answer<bool?>(callback => Api.CheckEmail(new(email, callback))).Data);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "")]
    [InlineData(200, "<html>Welcome to the hotel's network</html>")]
    [InlineData(200, "null")]
    [InlineData(200, "[null]")]
    [InlineData(200, """{"userId":"x","highScore":1e99,"nextLevel":0,"soundEffects":2,"gamesPlayed":[],"email":null}""")]
    public void An_error_or_nonsense_fails_every_call_and_touches_nothing(int status, string body)
    {
        LaunchSignedIn();
        Prefs.SetInt(Unlocked, 6);
        using var server = ScriptedServer.Answering(status, body);
        // The address is swapped only after signing in, so there is a real token, profile and
        // progress that a bad answer could damage.
        Api.APIBaseURL = server.Url;
        var token = Api.AccessToken;

        Assert.True(Answer<int>(callback => Api.GetScore(new(1, callback))) is { HasFailed: true, Data: -1 });
        Assert.True(Answer<int>(callback => Api.GetUserNextLevel(new(callback))).HasFailed);
        Assert.True(Answer<SoundEffectEntity>(callback => Api.CheckSettings(new(callback))).HasFailed);
        Assert.True(Answer<List<LevelRankingsEntity>>(callback => Api.GetRankings(new(new(1, 1, 10), callback))).HasFailed);
        // From here on a callback would itself be the mistake, so it fails the test. Advance gives
        // the answers time to arrive, as Answer is not there to settle them.
        Api.GetStatistics(new(new(null, null), _ => Assert.Fail("There are no statistics.")));
        CurrentUser.UpdateData(() => Assert.Fail("There is no profile."), userCanExitFailedResponse: true);
        Api.RegisterGhost(new(_ => Assert.Fail("There is no guest."), fromPackage: false), true, false);
        Game.Advance(2);

        // Seven calls fail but only four report an error to the screens, in this order.
        Assert.Equal([NoInternet, LoginFailed, NoInternet, LoginFailed], Errors);
        Assert.Equal((token, false, "Ada"), (Api.AccessToken, Api.IsGhost, CurrentUser.UserData!.UserName));
        Assert.Equal(6, Prefs.GetInt(Unlocked));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void With_the_backend_hanging_or_down_a_level_still_starts_and_progress_stays(bool hangs)
    {
        Service.AddPlayer("Ada").SignedInOn(Machine).WithPreferences((Unlocked, 6));
        using var server = ScriptedServer.Hanging();
        Service.Stop();

        // A hanging server gives no answer to wait for, so the launch must not settle on one.
        // Without a URL the game uses the service's own address, where nothing listens after Stop.
        Launch(hangs ? server.Url : null, waitsForAnswers: !hangs).AwaitScene(SceneIndex.MenuScene);
        // This is real time and not game time: the menu has to be there within 3 seconds, whatever
        // the backend does.
        Assert.True(Time.RealNow < 3);
        Game.Advance(20);
        Game.Open(level: 3).StartPlaying();

        Assert.Equal([NoInternet], Errors);
        Assert.Equal((true, 6), (Api.HasAccount, Prefs.GetInt(Unlocked)));
    }

    /// <summary>
    /// Collecting the answers in a list catches a callback that comes twice as well as one that
    /// does not come; Single fails on both.
    /// </summary>
    private CallBackResponse<T> Answer<T>(Action<Action<CallBackResponse<T>>> call)
    {
        List<CallBackResponse<T>> answers = [];
        call(answers.Add);
        Game.Settle();
        return Assert.Single(answers);
    }
}
