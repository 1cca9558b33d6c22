namespace Murvilla.Content.Pelmora;

/// <summary>Something solid that fills a lot: actors walk round it, and radars stop at it.</summary>
public sealed record Prop(Action<MeshBuilder, Lot> Model, bool IsRound = false)
{
    const float Height = 1.6f;

    /// <summary>A prop that is the same on every lot.</summary>
    public Prop(Action<MeshBuilder> model, bool IsRound = false) : this((mesh, _) => model(mesh), IsRound) { }

    public Shape Solid(Lot lot) => IsRound
        ? new CylinderShape { Radius = lot.Width / 2, Height = Height, Centre = Vector3.Up * Height / 2 }
        : new BoxShape { Size = new Vector3(lot.Length, Height, lot.Width), Centre = Vector3.Up * Height / 2 };
}
