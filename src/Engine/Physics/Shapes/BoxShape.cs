/*
 * Measures a box from its absolute size times the node's scale.
 */
namespace Murvilla.Engine;

public sealed class BoxShape : Shape
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Solid Measure() => new(Form.Box, Vector3.Abs(Size) * Scale);
}
