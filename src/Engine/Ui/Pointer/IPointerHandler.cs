namespace Murvilla.Engine;

/// <summary>Receives the pointer from the graphics on its node and below it. A hot key sends all three in turn.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    void OnPointerUp() { }

    /// <summary>Follows the release, unless the pointer was dragged away.</summary>
    void OnPointerClick() { }
}
