/*
 * Builds the node tree of a plane and attaches the plane itself to it. Create gathers pictures,
 * colliders, lights, warning ring and countdown in a PlaneParts, and the given function turns
 * those into the wanted kind of plane. Body outline, grab area and warning ring are on separate
 * nodes because each needs its own physics layer.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// The template of a plane. The plane's size, and with it the pictures and the outline, come when it is spawned.
/// </summary>
internal static class PlaneView
{
    private const float GrabRadius = 0.62f;
    /// <summary>
    /// At scale 1, the rings of two planes touch when their centres are 1.6 apart.
    /// </summary>
    private const float WarningRadius = 0.8f;

    private static readonly Color WarningRed = Color.Hex(0xff4438);
    private static readonly Color PortRed = Color.Hex(0xff4b4b);
    private static readonly Color StarboardGreen = Color.Hex(0x4dff88);

    /// <summary>
    /// The caller's function must make the plane from these parts, as they are the same objects
    /// that hang in the tree. It runs last, when the tree is complete.
    /// </summary>
    public static T Create<T>(TrafficCurves curves, Func<PlaneParts, T> kind) where T : Plane
    {
        var shadow = new Node("Shadow").Attach(new Sprite());
        var model = new Node("Model") { new Smoothed() }.OnLayer((int)LayerInt.Planes);
        var picture = model.Attach(new Sprite());
        var root = new Node(typeof(T).Name) { new Body(), new Smoothed(), new LandingFade(picture) };
        var parts = new PlaneParts
        {
            Picture = picture,
            Outline = model.Attach(new PolygonCollider()),
            Trail = root.Attach(new Trail { Lifetime = 2.4f, StartWidth = 0.06f, EndWidth = 0.025f, StartOpacity = 0.7f }),
            NosePoint = new Node("Nose"),
            Shadow = root.Attach(new PlaneShadow(shadow, picture)),
            Lights = Lights(),
            ProximityChecker = Warning(curves.BeepInterval),
            CountDown = CountDownView.Create(),
            AccelerationCurve = curves.Acceleration,
            ScalingCurve = curves.Scaling,
            Sounds = size => new PlaneSounds(Sounds.Landing(size), Sounds.TakeOff(size), Sounds.PlaneCompleted),
        };
        // Shadow, lights and nose hang under the model and follow it, while the warning, grab area
        // and countdown hang under the root.
        model.Add([shadow.Node, parts.Lights.Node, parts.NosePoint]);
        root.Add([model, parts.ProximityChecker.Node, GrabArea(), parts.CountDown.Node]);
        return root.Attach(kind(parts));
    }

    private static Node GrabArea() =>
        new Node("Grab area") { new CircleCollider { Radius = GrabRadius, IsTrigger = true } }.OnLayer((int)LayerInt.Draggables);

    private static PlaneLights Lights()
    {
        // The order matters: red is passed as left, green as right and white as tail. They start
        // fully transparent.
        var (left, right, tail) = (Light(PortRed), Light(StarboardGreen), Light(Color.White));
        return new Node("Lights") { left.Node, right.Node, tail.Node }.Attach(new PlaneLights(left, right, tail));
    }

    private static Sprite Light(Color color) =>
        new Node("Light").Attach(new Sprite(Assets.Picture("planes/light")) { Color = color.WithAlpha(0) });

    private static ProximityChecker Warning(Curve beepInterval)
    {
        var circle = new CircleCollider { Radius = WarningRadius, IsTrigger = true };
        var (ring, wave) = (Ring("planes/warning-ring"), Ring("planes/warning-wave"));
        return new Node("Warning") { circle, ring.Node, wave.Node }
            .OnLayer((int)LayerInt.ProximityCheckers)
            .Attach(new ProximityChecker(circle, ring, wave, Sounds.Proximity, beepInterval));
    }

    /// <summary>
    /// Scales the picture so that its width equals the warning circle's diameter, 1.6. A picture
    /// 3.2 wide is scaled by 0.5, so the ring shown matches the collider whatever the picture's
    /// size.
    /// </summary>
    private static Sprite Ring(string name)
    {
        var picture = Assets.Picture(name);
        return new Node(name).Scaled(2 * WarningRadius / picture.WorldSize.X).Attach(new Sprite(picture) { Color = WarningRed });
    }
}
