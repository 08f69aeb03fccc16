/*
 * Picks directions by equal quarters of a random value, and shuffles lists in place.
 */
using Enums;

namespace nl.Orvek.Vantrel.Core;

/// <summary>Random draws that several parts of the game make.</summary>
public static class UtilityMethods
{
    public static Direction GetRandomValidDirection() => Rng.Value() switch
    {
        < 0.25f => Direction.East,
        < 0.5f => Direction.South,
        < 0.75f => Direction.West,
        _ => Direction.North,
    };

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            // Drawing from i, not 0, leaves earlier picks settled and keeps the orders equally
            // likely.
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
