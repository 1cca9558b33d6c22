/*
 * Packs a set of layers into one int, bit n for layer n, so that joining, inverting and testing
 * sets are plain bitwise operations.
 */
namespace Murvilla.Engine;

/// <summary>A set of <see cref="Layers"/>. The default value is the empty set.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 5 and 6 give 32 | 64 = 96; a repeated layer changes nothing, and no layers give
        // the empty set.
        foreach (int layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => ~Of(layers);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
