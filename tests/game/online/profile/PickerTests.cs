/*
 * Drives the birth date, gender, education and country wheels of the profile form and checks what
 * they show, what confirming or cancelling leaves behind and what a save stores. A test usually
 * seeds a profile through OpenProfile, clicks Edit and a field to open its picker, turns or drags
 * a wheel and reads the entry in the middle. Confirm puts the choice in the form, which Form
 * exposes, and the backend gets it on Save, so StoredBy is read after that click. The age
 * calculation is tested on BirthDate directly, without a running game.
 */
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Tests;

public sealed class PickerTests : ProfileTest
{
    /// <summary>
    /// Turning the month or year pulls the day back to the end of the new month: 31-1-2000 with
    /// month 4 confirms as 30-4-2000, and 29-2-2000 with 1900, not a leap year, as 28-2-1900. The
    /// last two rows store dates that don't exist; 1-13-1990 turned to 1999 confirms as 31-12-1999.
    /// </summary>
    [Theory]
    [InlineData("31-1-2000", "Month", "4", "30-4-2000")]
    [InlineData("15-1-1900", "Month", "2", "15-2-1900")]
    [InlineData("29-2-2000", "Year", "1900", "28-2-1900")]
    [InlineData("28-2-2023", "Month", "1", "28-1-2023")]
    [InlineData("29-2-2023", "Month", "2", "28-2-2023")]
    [InlineData("1-13-1990", "Year", "1999", "31-12-1999")]
    public void The_day_wheel_only_has_days_that_exist(string stored, string wheel, string entry, string confirmed)
    {
        OpenProfile(new(age: stored));
        Game.ClickThrough("Edit", "Age").TurnTo(wheel, entry);
        var date = BirthDate.Parse(confirmed)!.Value;
        Assert.Equal($"{date.Day}", Game.MiddleOf("Day"));
        // The wheel lists days from the last down to 1, hence the reversal. Comparing the whole
        // sequence catches a missing day as well as one too many.
        Assert.Equal(
            Enumerable.Range(1, DateTime.DaysInMonth(date.Year, date.Month)).Reverse(),
            Game.WheelNamed("Day").FindBelow<AgeEntity>().Select(day => day.AgeValue));
        Game.ClickThrough("Confirm");
        Assert.Equal(confirmed, Form.AgeDropDown.DateOfBirth);
    }

    /// <summary>
    /// The birthday itself counts: someone born on 20-1-2000 is 25 on 19 January 2026 and 26 a day
    /// later. A birth date later in the current year gives 0 instead of a negative age, and "None"
    /// parses to null, which passes through as a null age.
    /// </summary>
    [Theory]
    [InlineData("20-1-2000", "2026-01-19", 25)]
    [InlineData("20-1-2000", "2026-01-20", 26)]
    [InlineData("20-1-2000", "2026-06-10", 26)]
    [InlineData("31-12-2026", "2026-06-10", 0)]
    [InlineData("None", "2026-06-10", null)]
    public void Age_is_counted_in_whole_years(string born, DateTimeOffset today, int? age) =>
        Assert.Equal(age, BirthDate.Parse(born)?.AgeOn(today));

    /// <summary>
    /// Gender has no empty entry, so confirming it untouched picks Other and stores 2. Education
    /// and country show None on the wheel, leave the field blank and store the word None.
    /// </summary>
    [Theory]
    [InlineData("Gender", "Gender", "Other", "Other", "2")]
    [InlineData("Education", "Education", "None", "", "None")]
    [InlineData(CountryField, "Country", "None", "", "None")]
    public void An_untouched_wheel_with_nothing_stored_saves_the_entry_that_it_shows(
        string field, string wheel, string shown, string content, string saved)
    {
        var player = OpenProfile();
        // The text field is looked up before the picker opens and kept, so that its content can be
        // read after Confirm.
        var text = Game.ClickThrough("Edit").Control(field)!.Node.Parent!.FindBelow<LoginInputField>().Single();
        Assert.Equal(shown, Game.ClickThrough(field).MiddleOf(wheel));
        Assert.Null(Game.Control("Clear"));
        Game.ClickThrough("Confirm");
        Assert.Equal(content, text.Content);

        Game.ClickThrough("Save").Settle();
        var stored = StoredBy(player);
        Assert.Equal(saved, field switch
        {
            "Gender" => $"{stored.gender}",
            "Education" => stored.education,
            _ => stored.country,
        });
    }

    [Fact]
    public void A_dragged_wheel_snaps_with_one_entry_enlarged_and_a_click_beside_the_picker_cancels()
    {
        OpenProfile(new(country: "528"));
        var middle = Eyes.CenterOf(Game.ClickThrough("Edit", CountryField).WheelNamed("Country"));
        // The pointer rests for half a second before the release, and the second after it gives
        // the wheel time to come to a stop on an entry.
        Game.Press(middle).Glide(middle + new Vector2(0, 180), seconds: 0.5f).Advance(seconds: 0.5f);
        Game.Release().Advance(seconds: 1);
        Assert.Equal("New Zealand", Game.MiddleOf("Country"));
        // Entries away from the middle must be back at a scale of exactly 1, or Single finds more
        // than one. 554 is the code of New Zealand, so the enlarged entry is also the one in the
        // middle.
        var enlarged = Assert.Single(Scenes.FindAll<CountryDropdownEntity>(), entry => entry.Node.LocalScale.X != 1);
        Assert.Equal("554", enlarged.ISOCode);

        // The form keeps 528 although the wheel had moved to New Zealand, and Save still being
        // there shows that the edit outlived its picker.
        Game.Click(new Vector2(100, 540)).Advance(seconds: 1);
        Assert.Equal(("528", "Netherlands"), (Form.CountryDropDown.CountryCode, Form.CountryDropDown.Content));
        Assert.NotNull(Game.Control("Save"));
    }

    [Fact]
    public void Turning_a_wheel_is_heard()
    {
        OpenProfile();
        Game.ClickThrough("Edit", "Gender");
        var heard = 0;
        // Listening starts once the picker is open, so sounds made while opening it don't count.
        Mixer.ClipStarted.AddListener(clip => heard += clip.Name.StartsWith("interface/scroll", StringComparison.Ordinal) ? 1 : 0);

        Game.TurnTo("Gender", "Male");

        Assert.NotEqual(0, heard);
    }

    [Fact]
    public void A_country_that_the_table_lacks_is_not_lost_by_a_save()
    {
        var player = OpenProfile(new(country: "900"));
        // The picker is opened and cancelled before the save, because a wheel without an entry for
        // 900 could otherwise put its own first choice in the code's place.
        Game.ClickThrough("Edit", CountryField, "Cancel", "Save");
        Assert.Equal("900", StoredBy(player).country);
    }

    [Fact]
    public void The_next_player_to_sign_in_does_not_find_the_last_one_s_birthday_on_the_wheels()
    {
        OpenProfile(new(age: "28-2-1990"));
        Game.ClickThrough("Edit", "Age", "Cancel", "Cancel", "Account", "Log out", "Log out").AtStartScreen();
        Game.SignIn(Service.AddPlayer("Bob")).AtProfile().ClickThrough("Edit", "Age");
        // Wheels without a stored date open on 31 December, so a 28 or a 2 here would be left over
        // from the first player.
        Assert.Equal(("31", "12"), (Game.MiddleOf("Day"), Game.MiddleOf("Month")));
    }

    /// <summary>
    /// Three ways to have no usable date: nothing stored, the word None, and a day just before
    /// 1900, the earliest year that the tests above find on the wheel.
    /// </summary>
    [Theory, InlineData(null), InlineData("None"), InlineData("31-12-1899")]
    public void A_date_wheel_with_no_date_that_it_holds_opens_on_the_last_day_of_this_year(string? stored)
    {
        var player = OpenProfile(new(age: stored));
        Game.ClickThrough("Edit", "Age");

        // The year is read from the clock instead of written out, so the expectation holds
        // whenever the test runs.
        var year = Platform.Clock.GetLocalNow().Year;
        Assert.Equal(("31", "12", $"{year}"), (Game.MiddleOf("Day"), Game.MiddleOf("Month"), Game.MiddleOf("Year")));
        Game.ClickThrough("Confirm", "Save").Settle();
        Assert.Equal($"31-12-{year}", StoredBy(player).age);
    }

    [Fact]
    public void A_stored_choice_still_opens_on_itself()
    {
        // The stored gender 1 stands for Female. Each Cancel below closes one picker before the
        // next is opened.
        OpenProfile(new(age: "7-3-1990", gender: 1, education: "Doctorate"));
        Game.ClickThrough("Edit", "Age");
        Assert.Equal(("7", "3", "1990"), (Game.MiddleOf("Day"), Game.MiddleOf("Month"), Game.MiddleOf("Year")));
        Assert.Equal("Female", Game.ClickThrough("Cancel", "Gender").MiddleOf("Gender"));
        Assert.Equal("Doctorate", Game.ClickThrough("Cancel", "Education").MiddleOf("Education"));
    }
}
