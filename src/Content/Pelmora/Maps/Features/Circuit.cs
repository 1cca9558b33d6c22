namespace Murvilla.Content.Pelmora;

/// <summary>A rectangle with round corners for something to drive round, clockwise from above.</summary>
/// <param name="corners">Two opposite corners.</param>
public sealed class Circuit(List<Vector3> corners)
{
    const float BendRadius = 2;
    const float BendLength = BendRadius * MathF.PI / 2;

    readonly Vector3 centre = (corners[0] + corners[1]) / 2;
    readonly Vector3 straights = Vector3.Abs(corners[1] - corners[0]) - new Vector3(2 * BendRadius, 0, 2 * BendRadius);

    public float Length => 2 * (straights.X + straights.Z) + 4 * BendLength;

    public (Vector3 Position, float Heading) At(float distance)
    {
        distance = Maths.Wrap(distance, Length);
        for (int side = 0; ; side++)
        {
            var (along, across) = side % 2 == 0 ? (straights.Z, straights.X) : (straights.X, straights.Z);
            if (distance > along + BendLength && side < 3)
            {
                distance -= along + BendLength;
                continue;
            }

            float heading = 90 * (side + Math.Max(distance - along, 0) / BendLength);
            var pivot = Vector3.FromHeading(90 * side) * (Math.Min(distance, along) - along / 2)
                + Vector3.FromHeading(90 * side - 90) * across / 2;
            return (centre + pivot + Vector3.FromHeading(heading - 90) * BendRadius, heading);
        }
    }

    /// <summary>Paints a piece of track at every step. The painter gets the piece's x, z and heading.</summary>
    /// <param name="aside">How far to the right of the middle.</param>
    public void Lay(float step, float aside, Action<float, float, float> paint)
    {
        int count = (int)(Length / step);
        for (int i = 0; i < count; i++)
        {
            var (position, heading) = At(Length * i / count);
            position += Vector3.FromHeading(heading + 90) * aside;
            paint(position.X, position.Z, heading);
        }
    }
}
