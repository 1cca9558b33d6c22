using Jitter2.LinearMath;

namespace Murvilla.Engine;

/// <summary>How a body's mass is spread over its shapes, each taken as the box that holds it.</summary>
internal static class MassLayout
{
    // Thin and tiny props jitter and flip through walls with their true inertia, so none turns more easily than this.
    const float MinGyrationRadius = 0.08f;
    const float ShapelessGyrationRadius = 0.4f;

    public static Vector3 Centre(List<Hull> hulls)
    {
        var sum = Vector3.Zero;
        float volume = 0f;
        foreach (var hull in hulls)
        {
            sum += hull.InBody.Position * Volume(hull);
            volume += Volume(hull);
        }
        return volume > 0f ? sum / volume : Vector3.Zero;
    }

    public static JSymmetricMatrix Inertia(List<Hull> hulls, Vector3 centre, float mass)
    {
        var squares = Vector3.Zero;
        float volume = 0f;
        foreach (var hull in hulls)
        {
            var offset = hull.InBody.Position - centre;
            var spread = Squared(hull, Vector3.UnitX) + Squared(hull, Vector3.UnitY) + Squared(hull, Vector3.UnitZ);
            squares += (spread / 12f + offset * offset) * Volume(hull);
            volume += Volume(hull);
        }

        var moments = volume > 0f
            ? new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / volume
            : new Vector3(ShapelessGyrationRadius * ShapelessGyrationRadius);
        moments = (moments + new Vector3(MinGyrationRadius * MinGyrationRadius)) * mass;
        return new JSymmetricMatrix { M11 = moments.X, M22 = moments.Y, M33 = moments.Z };
    }

    static float Volume(Hull hull) => hull.IsTrigger ? 0f : hull.Size.X * hull.Size.Y * hull.Size.Z;

    static Vector3 Squared(Hull hull, Vector3 axis)
    {
        var edge = Vector3.Transform(axis * hull.Size, hull.InBody.Rotation);
        return edge * edge;
    }
}
