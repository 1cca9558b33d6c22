namespace Murvilla.Engine;

/// <summary>A component that adds to the picture. It is asked once for each camera that sees its layer, while enabled.</summary>
public interface IDrawable
{
    void Draw(RenderView view);
}
