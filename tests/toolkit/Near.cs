/*
 * Compares two vectors within a thousandth, and names both in the message when they differ.
 */
using nl.Orvek.Utils.Extensions;

namespace nl.Orvek.Toolkit.Tests;

/// <summary>Comparisons that allow for rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.IsNearlyEqual(actual, tolerance: 1e-3f), $"Expected {expected}, but got {actual}.");
}
