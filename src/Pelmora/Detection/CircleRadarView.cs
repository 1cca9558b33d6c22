namespace Murvilla.Pelmora;

/// <summary>The circle round a seeker.</summary>
public sealed class CircleRadarView : RadarShape
{
    const float UnderfootRadius = 0.05f;

    readonly List<Shape> underfoot = [];

    public float _radius { get; init; } = 3;
    public int _segments { get; init; } = 10;

    protected override Range SeeingRays => 1..;
    protected override bool IsClosed => true;

    // Rays miss a shape that they start in, so a hider could otherwise sit safely at the seeker's feet.
    public override Shape? GetSeenVictim()
    {
        Physics.FindInSphere(Node.Position, UnderfootRadius, underfoot, _victimLayerMask);
        foreach (var shape in underfoot)
        {
            if (CanSee(shape.Node)) return shape;
        }

        return base.GetSeenVictim();
    }

    protected override IEnumerable<Vector3> Rim() =>
        Enumerable.Range(0, _segments).Select(k => Vector3.FromHeading(360f * k / _segments) * _radius);

    protected override Vector2 UvOf(Vector3 point) => new Vector2(point.X, point.Z) / _radius / 2 + new Vector2(0.5f);

    protected override bool Overlaps(LayerMask mask) => Physics.AnyInSphere(Node.Position, _radius, mask);
}
