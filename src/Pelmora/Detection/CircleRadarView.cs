namespace Murvilla.Pelmora;

/// <summary>The circle round a seeker.</summary>
public sealed class CircleRadarView : RadarShape
{
    public float _radius { get; init; } = 3;
    public int _segments { get; init; } = 10;

    protected override Range SeeingRays => 1..;
    protected override bool IsClosed => true;

    protected override IEnumerable<Vector3> Rim() =>
        Enumerable.Range(0, _segments).Select(k => Vector3.FromHeading(360f * k / _segments) * _radius);

    protected override Vector2 UvOf(Vector3 point) => new Vector2(point.X, point.Z) / _radius / 2 + new Vector2(0.5f);

    protected override bool Overlaps(LayerMask mask) => Physics.AnyInSphere(Node.Position, _radius, mask);
}
