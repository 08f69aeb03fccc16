using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// An upright flag on a pole, hinged on the middle of an edge of the screen so that half a turn takes it out of sight.
/// </summary>
internal static class CountryFlagView
{
    /// <summary>Half the angle that the flag waves through, so that it sways about the upright.</summary>
    private const float Lean = -10;

    private static readonly Vector2 PoleAboveFoot = new(0, 78);
    private static readonly Vector2 ClothOnPole = new(51, 28);

    public static CountryFlag Create(CountrySO country)
    {
        // Each stands beside the arrows of the destination marker, clear of runways and houses.
        var (hinge, foot) = country.ExitDirection switch
        {
            Direction.North => (Anchor.Top, new Vector2(-10, -292)),
            Direction.East => (Anchor.Right, new Vector2(-236, 50)),
            Direction.South => (Anchor.Bottom, new Vector2(264, 44)),
            _ => (Anchor.Left, new Vector2(172, 20)),
        };
        var cloth = new Illustration(country.FlagSprite).At(ClothOnPole);
        var waving = new Node("Waving") { new Illustration("destinations/flag-pole") { cloth }.At(PoleAboveFoot) };
        return new Node($"{country.ExitDirection} flag") { new Node("Foot") { waving }.At(foot).Turned(Lean) }
            .Anchored(hinge)
            .Turned(CountryFlag.HiddenAngle)
            .Inactive()
            .Attach(new CountryFlag(country.ExitDirection, waving, cloth.Image));
    }
}
