/*
 * Assembles one runway end from its layout: a trigger area carrying the Strip, and around it the
 * lights, arrows, glow and signs that follow the strip's state. RunwayView makes the north end
 * before the south, so the other end is passed as a function. That function must not be called
 * while either is being built, as it could still return null.
 */
using nl.Orvek.Vantrel.Simulation;
using static nl.Orvek.Vantrel.Composition.RunwayLook;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>One end of a runway, with its landmarks, approach lights, arrows, highlight and signs.</summary>
internal sealed class RunwayEndView : Node
{
    private const float ArrowSpacing = 20 / Screen.PixelsPerUnit;

    /// <summary>A highlight starts this strong, so that it shows while a dragged path still restarts it in every frame.</summary>
    private const float HighlightAlpha = 0.8f;

    public RunwayEndView(StripLayout layout, Func<RunwayEndView> opposite) : base($"End {layout.Name}")
    {
        var area = Add(new Node("Area").At(layout.Box.Centre))
            .Attach(new BoxCollider { Size = layout.Box.Size, IsTrigger = true });
        var strip = Strip = area.Node.Attach(new Strip(layout.Name, area, () => opposite().Strip)
        {
            CenterLandMark = Add(new Node("Centre").At(layout.CentreLandmark)),
            TakeOffLandMark = Add(new Node("Take-off").At(layout.TakeOffLandmark)),
            PlaneSpawnLandMark = Add(new Node("Spawn").At(layout.SpawnLandmark)),
        });

        // AddLight adds a child each time it runs, so the list is filled once here. A lazy query
        // would add the lights again on every pass.
        var lights = layout.ApproachLights.Select(AddLight).ToList();
        Lights = Attach(new StripLightHolder(lights, strip, () => opposite().Lights, AddArrows(layout)));
        // Needs Strip to be set already, because AddHighlight reads the property.
        Highlighter = AddHighlight(layout);

        // Both signs lie in the same spot, and the strip's state decides which is seen.
        Add(new Decal("airport/sign-landing", SignOrder).At(layout.Sign).ShownWhile(() => strip.IsOpenToLanding));
        Add(new Decal("airport/sign-take-off", SignOrder).At(layout.Sign).ShownWhile(() => strip.IsOpenToDeparture));
    }

    public Strip Strip { get; }
    public StripLightHolder Lights { get; }
    public StripHighlighter Highlighter { get; }

    private StripLight AddLight(Vector2 position, int index)
    {
        // Clear at first, so a light stays invisible until its sprite is given a colour.
        var light = Add(new Decal("airport/approach-light", LightsOrder, Color.Clear).At(position));
        return light.Attach(new StripLight(index, light.Sprite));
    }

    private RunwayIndicator AddArrows(StripLayout layout)
    {
        // The outer node holds place and direction, half a turn from the strip's angle: 90 becomes
        // 270. The indicator gets the inner node, whose own position and rotation are still free.
        var arrows = Add(new Node("Facing outward").At(layout.Arrows).Turned(layout.Angle + 180)).Add(new Node("Arrows"));
        return arrows.Attach(new RunwayIndicator(top: Arrow(ArrowSpacing), middle: Arrow(0), bottom: Arrow(-ArrowSpacing)));

        Sprite Arrow(float y) => arrows.Add(new Decal("airport/runway-arrow", LightsOrder).At(0, y).Inactive()).Sprite;
    }

    private StripHighlighter AddHighlight(StripLayout layout)
    {
        var glow = Add(new Node("Highlight").At(layout.Highlight).Turned(layout.Angle))
            .Add(new Decal("airport/end-highlight", HighlightOrder).Inactive());
        // Attached to the end itself, not to the glow, which starts inactive.
        return Attach(new StripHighlighter(Strip, glow.Sprite, oppositeRunwayHighlighter: glow)
        {
            ColorCorrectArrival = LinedUp.WithAlpha(HighlightAlpha),
            ColorCorrectDeparture = Departures.WithAlpha(HighlightAlpha),
            ColorWrong = Askew.WithAlpha(HighlightAlpha),
        });
    }
}
