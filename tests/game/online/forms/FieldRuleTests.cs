/*
 * Checks the rules for passwords and e-mail addresses on the input field of the real start screen,
 * which the constructor opens for each test and Dispose closes.
 */
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Tests;

public sealed class FieldRuleTests : IDisposable
{
    private readonly TestGame _game = new TestGame().AtStartScreen();

    /// <summary>
    /// Inactive fields are searched too, and Single fails unless exactly one has a
    /// PasswordCheckField.
    /// </summary>
    private static LoginInputField Field =>
        Scenes.FindAll<LoginInputField>(includeInactive: true).Single(input => input.PasswordCheckField is not null);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_good_password_has_eight_characters_a_plain_capital_and_a_plain_digit()
    {
        (string Password, int Score)[] cases =
        [
            ("", 0), ("Runway7", 1), ("runwayxx", 1), ("runway27", 2), ("Runwayxx", 2), ("Éunway27", 2), ("Runway٢٧", 2),
            ("Runway27", 3),
        ];

        // Too short a password stays at 1, even with a capital and a digit, as "Runway7" does.
        // From eight characters on, A to Z and 0 to 9 add one each; É and ٢٧ add nothing.
        Assert.Equal(cases, cases.Select(each => (each.Password, Field.CheckPassWordStrength(each.Password))));
    }

    [Fact]
    public void An_address_has_a_period_and_nothing_around_it()
    {
        string[] texts = ["ada@example.com", "ada@example", "ada.example.com", "Ada <ada@example.com>", "ada@example.com ", "."];

        // The field is reused for each text; a display name or a trailing space is enough to be
        // rejected.
        Assert.Equal(["ada@example.com"], texts.Where(text =>
        {
            Field.SetContent(text);
            return Field.IsValidEmail();
        }));
    }
}
