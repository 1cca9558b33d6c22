namespace Murvilla.Pelmora;

/// <summary>
/// A flat fan of rays from its node that is cut short by walls, so that what is drawn is what the seeker can reach.
/// The node sits at the height of the rays; the renderer may hang lower, on the ground.
/// </summary>
public abstract class RadarShape : Behaviour
{
    const float Tolerance = 1e-4f;

    protected static readonly LayerMask _layerMask = LayerUtils.GetRadarAllLayerMask();
    protected static readonly LayerMask _victimLayerMask = LayerUtils.GetVictimLayerMask();

    Vector3[] _vertices = [];
    Vector3[] _tempVertices = [];
    bool _isEven;
    bool isClipped;

    public required MeshRenderer _meshRenderer { get; init; }

    /// <summary>The apex, then the rim as the walls have left it, in the view's own space.</summary>
    public IReadOnlyList<Vector3> Points => _tempVertices;

    /// <summary>The rim points whose rays can find somebody.</summary>
    protected abstract Range SeeingRays { get; }

    /// <summary>Whether the last point of the rim is joined to the first.</summary>
    protected abstract bool IsClosed { get; }

    public Vector3 Convert(Vector3 point) => Node.ToWorld(point);

    public virtual Shape? GetSeenVictim()
    {
        if (_vertices.Length == 0 || !Overlaps(_victimLayerMask)) return null;
        var origin = Node.Position;
        foreach (var point in _tempVertices.AsSpan(SeeingRays))
        {
            var ray = Convert(point) - origin;
            if (!Physics.CastRay(origin, ray.Normalized, out var hit, ray.Length(), _victimLayerMask)) continue;

            // The seeker may have turned or moved since the rim was last cut.
            if (Physics.CastRay(origin, ray.Normalized, out _, hit.Distance, LayerUtils.Scenery, hitTriggers: false)) continue;
            if (!CanSee(hit.Shape.Node)) continue;
            Log.Info($"GetSeenVictim {hit.Shape.Node.Name}");
            return hit.Shape;
        }

        return null;
    }

    protected abstract IEnumerable<Vector3> Rim();

    protected abstract Vector2 UvOf(Vector3 point);

    /// <summary>A cheap test that saves the rays when nothing is near.</summary>
    protected abstract bool Overlaps(LayerMask mask);

    protected virtual bool CanSee(Node seen) => seen.Get<MovementController>() is { IsHider: true };

    protected override void OnEnable()
    {
        if (_vertices.Length > 0) return;
        _vertices = [Vector3.Zero, .. Rim()];
        _tempVertices = [.. _vertices];
        _isEven = Rng.Chance(0.5f);

        int rim = _vertices.Length - 1;
        var triangles = Enumerable.Range(1, IsClosed ? rim : rim - 1).SelectMany(k => new[] { 0, k, k % rim + 1 });
        _meshRenderer.Mesh = new Mesh([.. _vertices.Select(VertexAt)], [.. triangles]);
    }

    // Half of all views work in each frame.
    protected override void OnLateUpdate()
    {
        if (_isEven == (Time.FrameCount % 2 == 0) || (!isClipped && !Overlaps(_layerMask))) return;

        bool changed = false;
        isClipped = false;
        for (int k = 1; k < _vertices.Length; k++)
        {
            var ray = Convert(_vertices[k]) - Node.Position;
            bool blocked = Physics.CastRay(Node.Position, ray.Normalized, out var hit, ray.Length(), _layerMask, hitTriggers: false);
            var point = _vertices[k] * (blocked ? hit.Distance / ray.Length() : 1);
            isClipped |= blocked;
            if (Vector3.Distance(point, _tempVertices[k]) < Tolerance) continue;
            _tempVertices[k] = point;
            _meshRenderer.Mesh.Vertices[k] = VertexAt(point);
            changed = true;
        }

        if (changed) _meshRenderer.Mesh.Changed();
    }

    Vertex VertexAt(Vector3 point) => new(point, Vector3.Up, UvOf(point), Color.White);
}
