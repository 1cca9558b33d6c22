namespace Murvilla.Pelmora;

/// <summary>The fan in front of a seeker. Only its middle finds anybody, which gives a near miss to the hider.</summary>
public sealed class RadarView : RadarShape
{
    const int Gaps = 8;

    /// <summary>Half the width of the far edge, and the depth.</summary>
    public Vector2 _size { get; init; } = new(2.5f, 4.5f);

    protected override Range SeeingRays => 3..8;
    protected override bool IsClosed => false;

    protected override IEnumerable<Vector3> Rim() =>
        Enumerable.Range(0, Gaps + 1).Select(k => new Vector3(float.Lerp(-_size.X, _size.X, (float)k / Gaps), 0, _size.Y));

    protected override Vector2 UvOf(Vector3 point) => new(point.X / _size.X / 2 + 0.5f, point.Z / _size.Y);

    protected override bool Overlaps(LayerMask mask) =>
        Physics.AnyInBox(Convert(new Vector3(0, 0, _size.Y / 2)), new Vector3(_size.X, 0, _size.Y / 2), Node.Rotation, mask);

    protected override bool CanSee(Node seen) => base.CanSee(seen) || seen.Tag == Tags.RagDoll;
}
