using System.Globalization;
using System.Net.Mail;
using Microsoft.Extensions.Primitives;

namespace nl.Orvek.Vantrel.Backend.Http;

/// <summary>
/// Reads a request's named values, the same in every locale. An empty value counts as left out. One that is malformed, given
/// twice, or required and left out refuses the request.
/// </summary>
internal abstract class Fields(Func<string, StringValues> valuesOf)
{
    private const int MaxTextLength = 254;
    private const int MaxLevel = 9999;

    /// <summary>A value of any content, for what is checked or hashed and never shown.</summary>
    public string? OptionalSecret(string name) => valuesOf(name) switch
    {
        [] or [""] => null,
        [var value] => value,
        _ => throw Refusal.BadField(name),
    };

    public string Secret(string name) => OptionalSecret(name) ?? throw Refusal.BadField(name);

    /// <summary>A password as a person can type it: control characters, NUL among them, are refused.</summary>
    public string Password(string name) =>
        Secret(name) is var password && !password.Any(char.IsControl) ? password : throw Refusal.BadField(name);

    /// <summary>One short line.</summary>
    public string? OptionalText(string name) => OptionalSecret(name) switch
    {
        null => null,
        { Length: <= MaxTextLength } text when !text.Any(char.IsControl) => text,
        _ => throw Refusal.BadField(name),
    };

    public string Text(string name) => OptionalText(name) ?? throw Refusal.BadField(name);

    public string Email(string name)
    {
        var text = Text(name);
        return MailAddress.TryCreate(text, out var parsed) && parsed.Address == text ? text : throw Refusal.BadField(name);
    }

    public int? OptionalInteger(string name, int min = int.MinValue, int max = int.MaxValue)
    {
        if (OptionalText(name) is not { } text)
            return null;

        var parsed = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value);
        return parsed && value >= min && value <= max ? value : throw Refusal.BadField(name);
    }

    public int Integer(string name, int min = int.MinValue, int max = int.MaxValue) =>
        OptionalInteger(name, min, max) ?? throw Refusal.BadField(name);

    public int Count(string name) => Integer(name, min: 0);

    /// <summary>The "level" value. Level 0 is the endless mode.</summary>
    public int? OptionalLevel() => OptionalInteger("level", min: 0, MaxLevel);

    public int Level() => OptionalLevel() ?? throw Refusal.BadField("level");

    public double Seconds(string name) =>
        double.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value is >= 0 and <= int.MaxValue
            ? value
            : throw Refusal.BadField(name);

    public bool Flag(string name) => bool.TryParse(Text(name), out var value) ? value : throw Refusal.BadField(name);
}
