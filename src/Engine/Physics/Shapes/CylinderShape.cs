/*
 * Measures a cylinder straight from the size that RodShape scales.
 */
namespace Murvilla.Engine;

public sealed class CylinderShape : RodShape
{
    internal override Solid Measure() => new(Form.Cylinder, ScaledSize);
}
