using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace nl.Orvek.Utils.Extensions;

/// <summary>Operations on any enumeration.</summary>
public static class EnumExtensions
{
    /// <summary>
    /// The member's <see cref="DescriptionAttribute"/> or else its name; empty for a value that is not one member.
    /// </summary>
    public static string Description(this Enum enumVal) =>
        enumVal.GetType().GetField(enumVal.ToString()) is { } member
            ? member.GetCustomAttribute<DescriptionAttribute>()?.Description ?? member.Name
            : "";

    /// <summary>Stricter than <see cref="Enum.HasFlag"/>: only for a flag set, and only for a named single bit of it.</summary>
    public static bool HasFlag(Enum enumVal, Enum flag)
    {
        var type = enumVal.GetType();
        if (!type.IsDefined(typeof(FlagsAttribute)))
            throw new InvalidOperationException("Enum does not have Flags-Attribute");
        if (flag.GetType() != type || !Enum.IsDefined(type, flag))
        {
            throw new ArgumentException(
                $"Enumeration type mismatch.  The flag is of type '{flag.GetType().Name}', was expecting '{type.Name}'.");
        }

        // The hexadecimal form is as wide as the enumeration, so a sign bit counts as one bit.
        return ulong.IsPow2(ulong.Parse(flag.ToString("X"), NumberStyles.HexNumber, CultureInfo.InvariantCulture))
            ? enumVal.HasFlag(flag)
            : throw new ArgumentException("Flag does not have a proper value", nameof(flag));
    }
}
