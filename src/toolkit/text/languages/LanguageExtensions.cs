/*
 * Converts by casting between the two enums, so a language and its code must keep the same number;
 * cultures are first reduced to a code by name.
 */
using System.Globalization;
using nl.Orvek.Utils.Enums;

namespace nl.Orvek.Utils.Extensions.Enums;

/// <summary>Translates between languages, their codes and the system's cultures. What has no match is unknown.</summary>
public static class LanguageExtensions
{
    public static Language GetLanguage(this ISOCode639 code) => Enum.IsDefined(code) ? (Language)code : Language.Unknown;

    public static Language GetLanguage(this CultureInfo systemLanguage) => systemLanguage.GetISOCode().GetLanguage();

    public static ISOCode639 GetISOCode(this Language language) =>
        Enum.IsDefined(language) ? (ISOCode639)language : ISOCode639.UNK;

    /// <summary>
    /// A name without a match is retried with its parent: "nb-NO" becomes "nb", which gives NN. The
    /// invariant culture's empty name ends the recursion.
    /// </summary>
    public static ISOCode639 GetISOCode(this CultureInfo systemLanguage) => systemLanguage.Name switch
    {
        "" => ISOCode639.UNK,
        "nb" or "no" => ISOCode639.NN,
        "bs" or "hr" or "sr" => ISOCode639.SH,
        var name when Enum.TryParse<ISOCode639>(name.Replace("-", ""), ignoreCase: true, out var code) => code,
        _ => systemLanguage.Parent.GetISOCode(),
    };
}
