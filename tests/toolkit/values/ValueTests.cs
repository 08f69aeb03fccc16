/*
 * Stores small value types as JSON and reads them back, and samples a random range.
 */
using System.Text.Json;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Values;
using Orvek.Utils.EditorUtilities;

namespace nl.Orvek.Toolkit.Tests;

public sealed class ValueTests
{
    [Fact]
    public void Values_survive_being_stored_and_a_lost_type_is_forgotten()
    {
        using var rig = new Rig();
        var stored = JsonSerializer.Serialize<SerializableType>(typeof(Node));
        // Renaming the type inside the JSON makes it impossible to find, so reading must give an
        // empty value and a log entry, not an exception.
        var lost = JsonSerializer.Deserialize<SerializableType>(stored.Replace(nameof(Node), "Gone"))!;

        Assert.Equal(typeof(Node), JsonSerializer.Deserialize<SerializableType>(stored)!.Value);
        Assert.Null(lost.Value);
        Assert.True(lost == new SerializableType() && rig.Machine.HasLogged("is invalid. Resetting it."));
        Assert.Equal(new Vector3(1, 2, 3), JsonSerializer.Deserialize<SerializableVector>("""{"X":1,"Y":2,"Z":3}""").ToVector3());
        // Fifty draws make it practically certain that both inclusive ends turn up.
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => new IntRange(1, 2).RandomValueInRange).Distinct().Order());
    }
}
