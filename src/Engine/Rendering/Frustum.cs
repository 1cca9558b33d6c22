/*
 * Draws six planes out of a view-projection matrix, then rejects a box only when it lies wholly
 * behind one, so some unseen boxes pass.
 */
namespace Murvilla.Engine;

/// <summary>The six planes around what a camera sees.</summary>
public readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Points are row vectors, so clip x is a dot product with the first column, and -w <= x
        // becomes W + X >= 0.
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    /// <summary>Whether any of the box may be in view.</summary>
    public bool Meets(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        // The zero keeps the plane's offset from counting twice.
        var extents = new Vector4(box.Size / 2, 0);
        return Reaches(left) && Reaches(right) && Reaches(near) && Reaches(bottom) && Reaches(top) && Reaches(far);

        // This is the plane's value at the box's innermost corner; only its sign counts, so planes
        // stay unnormalised.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
