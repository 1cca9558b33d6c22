namespace Murvilla.Content.Pelmora;

/// <summary>A rectangle of floor that something fills. The thing is modelled about its middle, with its length along x.</summary>
/// <param name="Number">Differs from lot to lot, so that things of one kind can vary.</param>
public readonly record struct Lot(Vector3 Centre, float Length, float Width, float Heading = 0, int Number = 0)
{
    /// <summary>A node at the lot, turned as the lot is.</summary>
    public Node Marker(string name) => new Node(name).At(Centre).Turned(Heading);

    /// <summary>A trigger that an actor touches once its feet, and not just its flank, are on the lot.</summary>
    public Node Trigger(string name, int layer)
    {
        const float Inset = 1;
        var trigger = Marker(name);
        trigger.Layer = layer;
        var size = new Vector3(Length - Inset, 2, Width - Inset);
        return trigger.With(new BoxShape { Size = size, Centre = Vector3.Up, IsTrigger = true });
    }

    /// <summary>Lines up pieces along the lot, about one to each step, and tells each its number.</summary>
    public void Line(MeshBuilder mesh, float step, Action<MeshBuilder, int> piece)
    {
        int count = Math.Max(1, (int)MathF.Round(Length / step)), first = Number;
        float gap = Length / count;
        mesh.Group(((gap - Length) / 2, 0, 0), 0, row => row.Row(count, (gap, 0, 0), (m, i) => piece(m, first + i)));
    }
}
