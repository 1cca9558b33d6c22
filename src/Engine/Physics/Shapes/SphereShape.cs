namespace Murvilla.Engine;

/// <summary>Stays round under an uneven scale: it takes the largest of the three.</summary>
public sealed class SphereShape : Shape
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Solid Measure()
    {
        var scale = Scale;
        return new Solid(Form.Sphere, new Vector3(2f * Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z))));
    }
}
