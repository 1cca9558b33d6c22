/*
 * Hangs a painted keypad on the garage's west wall and lays a hidden fingerprint over each key.
 * CentralLock gets the ten renderers, indexed by their digit, and four print materials that run
 * from freshest to faintest, so both orders matter.
 */
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>The lock beside the garage's roller door. The fresher a print, the earlier its digit comes in the code.</summary>
static class Keypad
{
    const float Width = 0.36f;
    const float Height = 0.6f;
    const float MetresPerUnit = Height / 100;

    static readonly Piece Housing = Decor.Framed(Paintings.Keypad(), Width, Palette.Steel);
    static readonly Mesh Print = new MeshBuilder().Quad(Palette.White, 0, 0.075f, 0.1f, (0, 0, 15)).ToMesh();

    static readonly Material[] Prints =
    [
        .. new[] { 0.95f, 0.8f, 0.65f, 0.5f }.Select(freshness => new Material
        {
            Texture = Paintings.Fingerprint(Palette.Coral.WithAlpha(freshness)),
            Blend = Blend.Transparent,
        }),
    ];

    public static Node Build()
    {
        var keypad = FloorPlan.Of(Room.Garage).OnWall(Side.West, 3.85f).Place(Housing.Build());
        keypad.LocalPosition += Vector3.Up * 1.2f;
        return keypad.With(new CentralLock { fingerPrints = Prints, digits = [.. Enumerable.Range(0, 10).Select(PrintOn)] });

        MeshRenderer PrintOn(int digit)
        {
            // Turns the painting's units, counted from its top left corner with y down, into
            // metres about the middle. One unit is 0.006 m, so a key at (30, 50) lands at (0, 0).
            var key = Paintings.KeyOf(digit) * MetresPerUnit;
            return keypad.Add(new Node($"Print{digit}").At(key.X - Width / 2, Height / 2 - key.Y, -0.058f).Hidden())
                .Add(new MeshRenderer { Mesh = Print });
        }
    }
}
