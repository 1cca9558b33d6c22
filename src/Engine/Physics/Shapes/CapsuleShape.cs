/*
 * Measures a capsule, its whole length raised to at least its width.
 */
namespace Murvilla.Engine;

public class CapsuleShape : RodShape
{
    internal override Solid Measure()
    {
        var size = ScaledSize;
        return new Solid(Form.Capsule, size with { Y = Math.Max(size.Y, size.X) });
    }
}
