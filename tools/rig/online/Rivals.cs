/*
 * Registers one made-up player per call, with name, country and game figures worked out from the
 * place alone, so the same place gives the same rival.
 */
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>Made-up players to fill rankings with.</summary>
internal static class Rivals
{
    private static readonly (string Name, string Country)[] People =
    [
        ("Femke", "528"), ("Mateo", "724"), ("Aiko", "392"), ("Liam", "372"), ("Zanele", "710"), ("Henrik", "578"),
        ("Priya", "356"), ("Giulia", "380"), ("Tiago", "76"), ("Chloé", "250"), ("Noah", "124"), ("Maja", "616"),
    ];

    public static TestPlayer Add(TestBackend backend, int place, int level, int score)
    {
        // With 12 people, place 14 gives round 1 and person 2, hence "Aiko 2" from 392, with 13
        // planes landed and 9 departed.
        var (round, person) = Math.DivRem(place, People.Length);
        var (name, country) = People[person];
        var game = new TrackingData(
            landed: 14 - person / 2, departed: 9 - person / 3, level, playTime: 150 + 7 * person, taps: 31 + 2 * person,
            noiseComplaints: person % 3, delayedPlanes: person % 2, totalTimeToLand: 240, totalTimeToDepart: 110, won: true);
        return backend.AddPlayer(round == 0 ? name : $"{name} {round + 1}", country).Scores(level, score).Plays(game);
    }
}
