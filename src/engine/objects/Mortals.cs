using System.Diagnostics.CodeAnalysis;

namespace nl.Orvek.Engine;

/// <summary>For references where a destroyed thing counts as none.</summary>
public static class Mortals
{
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };

    public static T? OrNull<T>(this T? mortal) where T : class, IMortal => mortal.Exists() ? mortal : null;
}
