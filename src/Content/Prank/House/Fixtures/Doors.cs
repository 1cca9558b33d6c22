using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>Swing doors: the cat shoulders them open either way, and they open by themselves for the teacher.</summary>
static class Doors
{
    const float Width = Opening.DoorWidth - 0.05f;
    const float Height = Opening.DoorHeight - 0.04f;
    const float Thickness = 0.07f;
    const float Gap = 0.04f;
    const float Lift = 0.02f;
    const float Seal = 0.02f;
    const float OpenDegrees = 92f;

    /// <summary>A leaf turned less than this hides what is behind it.</summary>
    const float ShutDegrees = 1f;

    static readonly Dictionary<Opening, Mesh> Leaves =
        FloorPlan.Openings.Where(opening => opening.Leaf is not null).ToDictionary(opening => opening, opening => Leaf(opening.Leaf!.Value));

    /// <summary>A door for each opening that has one.</summary>
    public static Dictionary<Opening, Node> All() =>
        Leaves.ToDictionary(door => door.Key, door => door.Key.Middle.Place(Door(door.Value)));

    public static Func<bool> IsShut(Node door)
    {
        var leaf = door["Leaf"];
        return () => Quaternion.Angle(leaf.LocalRotation, Quaternion.Identity) < ShutDegrees;
    }

    static Node Door(Mesh mesh)
    {
        var leaf = new Node("Leaf").At(-Width / 2, Lift, 0).With(
            new MeshRenderer { Mesh = mesh },
            // Smaller than it looks, so that it does not grind on its frame.
            new BoxShape { Centre = new(Width / 2, Height / 2, 0), Size = new(Width - 2 * Gap, Height - 2 * Gap, Thickness) },
            new Body { Mass = 1, UseGravity = false, Friction = 0 },
            new Hinge { UseSpring = true, MinAngle = -100, MaxAngle = 100, Spring = 0.9f, Damper = 0.9f });

        // As deep as the leaf is wide, so that she is clear of it when it swings shut.
        var approach = new Node("Approach") { Layer = Layers.IgnoreRaycast }.With(
            new BoxShape { Centre = Vector3.Up, Size = new(Width, 2, 2 * Width), IsTrigger = true },
            new AudioSource { Range = 12 },
            new DoorManual
            {
                doorPivot = leaf,
                hingJoint = leaf,
                doorOpeningValue = new(0, -OpenDegrees, 0),
                doorOpenTime = 0.45f,
                AudioSourceclips = [HouseSounds.DoorOpen, HouseSounds.DoorClose],
            });
        return new Node("Door").With(leaf, approach);
    }

    static Mesh Leaf(Color color) => Model().Group((Width / 2, 0, 0), 0, b => b
        .Block(color, 0, (Width, Height, Thickness))
        // A thin rim, lost in the jambs while the door is shut, keeps light from showing round it.
        .Box(color.Darker(0.1f), (0, (Opening.DoorHeight + Seal) / 2 - Lift, 0), (Opening.DoorWidth + 2 * Seal, Opening.DoorHeight + Seal, 0.02f))
        .Around(2, (_, face) => b.Group((0, 0, -Thickness / 2), 0, _ => b
            .Hoop(White, (0, 1.7f, 0), 0.27f, 0.035f).Disc(Water.Lighter(), (0, 1.7f, 0), 0.27f, 0.008f)
            .Quad(White, (-0.06f, 1.73f, -0.012f), 0.05f, 0.36f, (0, 0, -35))
            .Mirrored(_ => b.Box(color.Darker(0.12f), (0.27f, 0.75f, 0), (0.42f, 0.86f, 0.016f))
                .Box(color.Lighter(0.18f), (0.27f, 0.75f, 0), (0.33f, 0.77f, 0.035f)))
            .Box(Steel.Lighter(), (0, 0.13f, 0), (Width - 0.1f, 0.17f, 0.012f))
            .Ball(Sun, (face == 0 ? 0.56f : -0.56f, 1.05f, -0.04f), 0.055f)))).ToMesh();
}
