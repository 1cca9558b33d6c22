namespace Murvilla.Engine;

/// <summary>A component that changes how its node, and all below it, appears.</summary>
interface IArranger
{
    void Arrange(ref Placement placement);
}
