namespace Murvilla.Content;

/// <summary>A vector that can be written as (x, y, z), or as one number for all three, which keeps models readable.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((float X, float Y, float Z) v) => new(new Vector3(v.X, v.Y, v.Z));

    public static implicit operator Xyz(float all) => new(new Vector3(all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;
}
