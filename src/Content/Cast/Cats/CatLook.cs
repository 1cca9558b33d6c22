namespace Murvilla.Content;

/// <summary>What tells one cat from another.</summary>
/// <param name="Marks">Brows, stripes and the tip of the tail.</param>
public sealed record CatLook(string Name, Color Fur, Color Marks, Color Iris)
{
    /// <summary>Paws, muzzle and belly.</summary>
    public Color Paws { get; init; } = Palette.Cream;

    public bool Striped { get; init; }
    public Color? Ears { get; init; }
    public Color? Shirt { get; init; }
    public Color? Trousers { get; init; }

    /// <summary>Worn on the head, measured from its middle; the crown is at y 0.32.</summary>
    public Action<MeshBuilder>? OnHead { get; init; }

    /// <summary>Worn on the chest, measured from the waist; the neck is at y 0.27.</summary>
    public Action<MeshBuilder>? OnChest { get; init; }

    public Action<MeshBuilder>? OnHips { get; init; }
}
