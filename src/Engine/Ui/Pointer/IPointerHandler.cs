namespace Murvilla.Engine;

/// <summary>Receives the pointer from the graphics on its node and below it. A hot key arrives as a press, a release and a click.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    void OnPointerUp() { }

    /// <summary>Follows the release, unless the pointer was dragged away.</summary>
    void OnPointerClick() { }
}
