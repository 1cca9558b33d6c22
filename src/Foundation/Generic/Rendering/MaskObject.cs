namespace Murvilla.Foundation;

/// <summary>Has what stands near its node drawn after the transparent things, and keeps shadows off the floor there.</summary>
public sealed class MaskObject : Behaviour
{
    const float Reach = 5;
    const int MaskedQueue = 3002;

    public List<Shape> ObjMasked { get; } = [];

    public void ApplyMask()
    {
        ObjMasked.Clear();
        Physics.FindInSphere(Node.Position, Reach, ObjMasked);
        foreach (var shape in ObjMasked)
        {
            if (shape.Node.Get<MeshRenderer>() is not { } renderer) continue;
            if (shape.Node.Tag == "Floor")
            {
                renderer.ReceivesShadows = false;
                continue;
            }

            renderer.Material = renderer.Material.Copy();
            renderer.Material.RenderQueue = MaskedQueue;
        }
    }
}
