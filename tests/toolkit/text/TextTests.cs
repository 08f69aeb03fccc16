/*
 * Checks the text helpers with small tables of input and expected output: sky coordinates,
 * character references, vectors, sixtieths, languages and enumeration descriptions. Most need no
 * scene; the sky line test opens a Rig because it also reads the log.
 */
using System.ComponentModel;
using System.Globalization;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions;
using nl.Orvek.Utils.Extensions.Enums;
using nl.Orvek.Utils.Functions;

namespace nl.Orvek.Toolkit.Tests;

public sealed class TextTests
{
    [Flags]
    private enum Lights
    {
        None = 0,
        [Description("On the left wing")]
        Port = 1,
        /// <summary>
        /// This is the sign bit, so the value is negative and a flag test that expects positive
        /// numbers would miss it.
        /// </summary>
        Strobe = int.MinValue,
        Both = Port | Strobe,
    }

    /// <summary>
    /// Minutes count for 1/60 and seconds for 1/3600: 5 + 55/60 + 10.3/3600 = 5.919528. The minus
    /// sign must survive zero degrees, giving -0.5. A line that doesn't match gives -1 for both
    /// coordinates and a log entry, yet its magnitude is still read.
    /// </summary>
    [Theory]
    [InlineData("05h55m10.3s +07°24'25.4″ dec 0.42 mag", 5.919528, 7.407055, 0.42)]
    [InlineData(@"12h30m36 -45\u00b0 30&#039; 36″ dec -1.5mag", 12.51, -45.51, -1.5)]
    [InlineData("00h00m00s -00°30'00″ dec 3", 0, -0.5, 3)]
    [InlineData("12h 30m 36s +45:30 dec 3", -1, -1, 3)]
    public void A_sky_line_gives_hours_degrees_and_magnitude(string line, double hours, double degrees, double magnitude)
    {
        using var rig = new Rig();

        OrvekText.ParseToRADecMag(line, out var rightAscension, out var declination, out var brightness);

        Assert.Equal([hours, degrees, magnitude], [rightAscension, declination, brightness], (a, b) => Math.Abs(a - b) < 1e-5);
        Assert.Equal(hours == -1, rig.Machine.HasLogged("could not match"));
    }

    /// <summary>
    /// 128747 needs two UTF-16 units. 9999999 lies above the last code point, 0x10FFFF, and the
    /// longer number overflows an int, so both stay as typed.
    /// </summary>
    [Theory]
    [InlineData("Tom&#039;s", "Tom's"), InlineData("a&#65;b&#66;", "aAbB"), InlineData("&#128747;", "🛫")]
    [InlineData("a&#xyz &#9999999; &#99999999999;", "a&#xyz &#9999999; &#99999999999;")]
    public void Character_references_are_decoded_whole_or_left_whole(string source, string decoded) =>
        Assert.Equal(decoded, OrvekText.EscapeHtmlChars(source));

    /// <summary>
    /// Brackets are optional and a fourth number is ignored; a failed read leaves the default
    /// vector.
    /// </summary>
    [Theory, InlineData("(1, 2, 3)", true), InlineData("1,2,3,4", true), InlineData("1,2", false), InlineData("1,x,3", false)]
    public void A_vector_takes_three_numbers(string text, bool isRead) =>
        Assert.Equal((isRead, isRead ? new Vector3(1, 2, 3) : default), (OrvekText.TryParseVector(text, out var vector), vector));

    [Fact]
    public void Sixtieths_and_plain_letters_are_written_out()
    {
        // 0.78125 × 60 = 46.875 gives 46 minutes, and 0.875 × 60 gives 52.5 seconds; both inputs
        // are exact as floats.
        Assert.Equal(("12H30M0S", "1D46M52.5S"), (OrvekText.HoursDecimalToHMS(12.5f), OrvekText.DegreesDecimalToDMS(1.78125f)));
        Assert.Equal("cafe Angstrom", OrvekText.RemoveDiacritics("café Ångström"));
    }

    [Theory]
    [InlineData("nl-BE", Language.Dutch), InlineData("nb-NO", Language.Norwegian)]
    [InlineData("zh-TW", Language.ChineseTraditional), InlineData("sw-KE", Language.Unknown)]
    public void A_culture_has_a_language(string culture, Language language) =>
        Assert.Equal(language, CultureInfo.GetCultureInfo(culture).GetLanguage());

    [Fact]
    public void Enumerations_describe_their_members_and_test_single_flags()
    {
        // Without a Description attribute the member's name is used; 3 includes the undefined bit
        // 2, so it has no name and gives an empty text.
        Assert.Equal(
            ["On the left wing", "Strobe", ""],
            new[] { Lights.Port, Lights.Strobe, (Lights)3 }.Select(value => value.Description()));
        Assert.True(EnumExtensions.HasFlag(Lights.Both, Lights.Strobe));
        Assert.Throws<ArgumentException>("flag", () => EnumExtensions.HasFlag(Lights.Both, Lights.Both));
        Assert.Equal(
            "Enumeration type mismatch.  The flag is of type 'Language', was expecting 'Lights'.",
            Assert.Throws<ArgumentException>(() => EnumExtensions.HasFlag(Lights.Both, Language.Arabic)).Message);
        Assert.Throws<InvalidOperationException>(() => EnumExtensions.HasFlag(Language.Arabic, Language.Arabic));
    }
}
