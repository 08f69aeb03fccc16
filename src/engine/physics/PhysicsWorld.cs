using System.Runtime.InteropServices;

namespace nl.Orvek.Engine;

/// <summary>Finds the colliders that overlap after each fixed step, by sweeping over them from left to right.</summary>
public sealed class PhysicsWorld
{
    private const int LayerCount = 32;

    // Room from the start for a crowded level, whose steps then never grow these.
    private const int Room = 1024;

    private readonly int[] _pairedLayers = new int[LayerCount];
    private readonly List<Collider> _colliders = new(Room);
    private readonly List<Candidate> _candidates = new(Room);
    private Dictionary<long, Overlap> _overlaps = new(Room);
    private Dictionary<long, Overlap> _previous = new(Room);
    private int _lastId;

    public static int MaskOf(int layer) => 1 << layer;

    /// <summary>Lets the colliders of two layers meet. At first no layer meets any, not even itself.</summary>
    public void Pair(int layer, int otherLayer)
    {
        _pairedLayers[layer] |= MaskOf(otherLayer);
        _pairedLayers[otherLayer] |= MaskOf(layer);
    }

    /// <summary>The collider of those layers that holds the point; of several, the one whose centre is nearest.</summary>
    public Collider? ColliderAt(Vector2 point, int layerMask) =>
        _colliders
            .Where(collider => (MaskOf(collider.Node.Layer) & layerMask) != 0 && collider.Contains(point))
            .MinBy(collider => Vector2.DistanceSquared(collider.Bounds.Center, point));

    internal void Add(Collider collider)
    {
        collider.Id = ++_lastId;
        _colliders.Add(collider);
    }

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    internal void Step()
    {
        (_previous, _overlaps) = (_overlaps, _previous);
        _overlaps.Clear();
        FindOverlaps();
        foreach (var (key, overlap) in _overlaps)
        {
            if (!_previous.Remove(key))
                overlap.Report(Overlap.Stage.Enter);
            overlap.Report(Overlap.Stage.Stay);
        }
        foreach (var ended in _previous.Values)
            ended.Report(Overlap.Stage.Exit);
    }

    private void FindOverlaps()
    {
        _candidates.Clear();
        foreach (var collider in _colliders)
        {
            var layer = collider.Node.Layer;
            if (_pairedLayers[layer] != 0)
                _candidates.Add(new Candidate(collider, MaskOf(layer), _pairedLayers[layer]));
        }
        _candidates.Sort();

        var candidates = CollectionsMarshal.AsSpan(_candidates);
        for (var i = 0; i < candidates.Length; i++)
        {
            ref readonly var a = ref candidates[i];
            foreach (ref readonly var b in candidates[(i + 1)..])
            {
                if (b.Min.X > a.Max.X)
                    break;
                if (a.MayMeet(b) && a.Collider.Touches(b.Collider, out var point))
                {
                    var overlap = new Overlap(a.Collider, b.Collider, point);
                    _overlaps[overlap.Key] = overlap;
                }
            }
        }
    }

    private readonly struct Candidate : IComparable<Candidate>
    {
        private readonly int _layer;
        private readonly int _pairedLayers;

        public Candidate(Collider collider, int layer, int pairedLayers)
        {
            var bounds = collider.Bounds;
            (Collider, Min, Max, _layer, _pairedLayers) = (collider, bounds.Min, bounds.Max, layer, pairedLayers);
        }

        public Collider Collider { get; }
        public Vector2 Min { get; }
        public Vector2 Max { get; }

        // Nearly every pair fails one of the first three, but no telling which: one branch is cheaper than three.
        public bool MayMeet(in Candidate other) =>
            ((_pairedLayers & other._layer) != 0 & Min.Y <= other.Max.Y & other.Min.Y <= Max.Y)
            && (Collider.Body is null || Collider.Body != other.Collider.Body);

        public int CompareTo(Candidate other) => Min.X.CompareTo(other.Min.X);
    }
}
