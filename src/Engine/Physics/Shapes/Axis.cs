/*
 * The order matters: RodShape casts these to vector component indices.
 */
namespace Murvilla.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
