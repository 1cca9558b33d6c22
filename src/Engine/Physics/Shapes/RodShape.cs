/*
 * Sizes round shapes with their length in Y, whichever axis is chosen; Alignment then turns that y
 * axis onto the chosen one.
 */
namespace Murvilla.Engine;

/// <summary>A shape that is round about one of its node's axes.</summary>
public abstract class RodShape : Shape
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>The whole length, from end to end.</summary>
    public float Height { get; set => Change(ref field, value); } = 2f;

    public Axis Axis { get; set => Change(ref field, value); } = Axis.Y;

    private protected override Quaternion Alignment => Axis switch
    {
        Axis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
        Axis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };

    private protected Vector3 ScaledSize
    {
        get
        {
            var scale = Scale;
            int along = (int)Axis;
            // The remainders pick the two axes across the rod, so Z (2) reads 0 and 1. Radius 0.5
            // under scales 1 and 3 gives width 3.
            float width = 2f * Radius * Math.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
            return new Vector3(width, Height * scale[along], width);
        }
    }
}
