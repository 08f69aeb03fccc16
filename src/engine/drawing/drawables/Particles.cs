using System.Runtime.InteropServices;

namespace nl.Orvek.Engine;

/// <summary>
/// Small pictures that appear in an area around the node, drift and fade, on game time. Lengths are in the node's units: world
/// units in the world, pixels in a canvas. They draw on random numbers of their own, so scenery never changes how a level plays.
/// </summary>
public sealed class Particles(Picture picture) : Drawable
{
    private const float FadeShare = 0.2f;

    private readonly List<Particle> _particles = [];
    private readonly RandomSource _random = new(seed: 1);
    private float _owed;

    public bool IsEmitting { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Vector2 Area { get; init; }
    public Vector2 Velocity { get; set => PictureChanges.Set(ref field, value); }
    public float Lifetime { get; init; } = 1;

    /// <summary>The height of a particle; its width follows from the picture.</summary>
    public float Size { get; init; } = 1;

    /// <summary>How much smaller, slower and fainter a particle may be, from 0 to 1, as if it were further away.</summary>
    public float Depth { get; init; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Turns the picture, which is drawn pointing down, into the direction of travel.</summary>
    public bool PointsAlongVelocity { get; init; }

    public int Count => _particles.Count;

    public void Clear()
    {
        if (_particles.Count > 0)
            PictureChanges.NoteHere();
        _particles.Clear();
    }

    internal override void Draw(Painter painter)
    {
        var turn =
            PointsAlongVelocity ? Matrix3x2.CreateRotation(float.DegreesToRadians(Velocity.Heading() + 90)) : Matrix3x2.Identity;
        var (toWorld, size) = (Node.ToWorld2D, picture.Size * Size / picture.Size.Y);
        foreach (var particle in _particles)
        {
            var life = particle.Age / Lifetime;
            var fade = Maths.Clamp01(MathF.Min(life, 1 - life) / FadeShare);
            turn.Translation = particle.Position + new Vector2(Sway * MathF.Sin(particle.Phase + particle.Age * 2), 0);
            painter.Enter(turn * toWorld);
            var motion = PictureMotion.Restless;
            var tint = Color.WithAlpha(Alpha * fade * particle.Nearness);
            painter.Pictures.Draw(picture, Rect.Around(Vector2.Zero, size * particle.Nearness), tint, ref motion);
        }
    }

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        if (_particles.Count > 0 && delta > 0)
            PictureChanges.NoteHere();
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Position += Velocity * particle.Nearness * delta;
        }
        var expired = 0;
        while (expired < _particles.Count && _particles[expired].Age >= Lifetime)
            expired++;
        _particles.RemoveRange(0, expired);

        for (_owed += IsEmitting ? Rate * delta : 0; _owed >= 1; _owed--)
        {
            var position = Area * new Vector2(_random.Value() - 0.5f, _random.Value() - 0.5f);
            PictureChanges.NoteHere();
            _particles.Add(new Particle(position, Nearness: 1 - Depth * _random.Value(), Phase: MathF.Tau * _random.Value()));
        }
    }

    private record struct Particle(Vector2 Position, float Nearness, float Phase, float Age = 0);
}
