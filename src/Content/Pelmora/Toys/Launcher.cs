/*
 * Builds a cannon that stands in the way like a wall and shoots by means of its Throw component.
 * Throw gets the barrel, the puff at its muzzle and a function that makes a new ball of yarn for
 * each call. Each ball knows its launcher through DisableThrowable.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>A toy cannon, 1.6 m across, that pelts a player who comes near with balls of yarn.</summary>
public static class Launcher
{
    const float YarnRadius = 0.33f;

    /// <summary>
    /// Has to stand above Barrel, which copies this mesh while the static fields are being set.
    /// </summary>
    static readonly Mesh Yarn = new MeshBuilder { Detail = 0.6f }
        .Ball(Pink, 0, YarnRadius, 10)
        .Around(3, (m, _) => m.Torus(Coral, 0, YarnRadius - 0.015f, 0.04f, (62, 0, 0), segments: 12))
        .ToMesh();

    static readonly Mesh Base = new MeshBuilder()
        .Cylinder(Violet, 0, 0.8f, 0.45f, 0.7f, segments: 14).Cylinder(Cream, (0, 0.45f, 0), 0.6f, 0.12f, segments: 14)
        .Around(8, (m, _) => m.Ball(Sun, (0, 0.24f, 0.75f), 0.08f, 6))
        .ToMesh();

    /// <summary>
    /// The yarn in the mouth is part of this mesh, so it stays there when a shot is fired. The side
    /// pins are outside the group and so are not tilted by its 58 degrees.
    /// </summary>
    static readonly Mesh Barrel = new MeshBuilder { Detail = 0.8f }
        .Group(0, (58, 0, 0), m => m
            .Lathe(Teal, 0, [(0, -0.55f), (0.4f, -0.4f), (0.52f, 0), (0.4f, 0.85f)], segments: 12)
            .Torus(Sun, (0, 0.88f, 0), 0.4f, 0.11f, segments: 12).Torus(Cream, (0, 0.25f, 0), 0.47f, 0.06f, segments: 12)
            .Add(Yarn, (0, 0.8f, 0)))
        .Mirrored(m => m.Rod(Coral, (0.45f, -0.1f, 0), (0.64f, -0.1f, 0), 0.32f, segments: 10))
        .ToMesh();

    public static Node Build()
    {
        var barrel = Rig.Bone("Barrel", (0, 1, 0), Barrel).Turned(180);
        // The cylinder is centred at half its height, so it stands on the ground and reaches up to
        // 1.4.
        var launcher = new Node("Launcher") { Layer = Layers.Wall }
            .With(Rig.Bone("Base", 0, Base), barrel, new BlobShadow { Radius = 1.1f },
                new CylinderShape { Radius = 0.8f, Height = 1.4f, Centre = Vector3.Up * 0.7f });
        // A child of the barrel, so the puff turns with it. The point lies 1.17 out at about 59
        // degrees from upright, just past the mouth and nearly in line with the barrel.
        var muzzle = barrel.Add(Effects.Poof().At(0, 0.6f, 1).Scaled(1.2f)).OnCue();
        return launcher.With(new Throw
        {
            Barrel = barrel,
            Muzzle = muzzle,
            bulletPrefab = () => Ball(launcher),
            distanceToShoot = 6.5f,
            timeDelay = 1.5f,
            jumpPower = 4,
            jumpSpeed = 1.2f,
            bulletSpeed = 9,
        });
    }

    /// <summary>
    /// The mesh is raised by its radius, so the node's origin is where the ball touches the ground.
    /// </summary>
    static Node Ball(Node launcher) => new Node("Yarn").With(
        Rig.Bone("Mesh", (0, YarnRadius, 0), Yarn, new Trail { Color = Coral, Width = 0.15f, Seconds = 0.8f }),
        new BlobShadow { Radius = YarnRadius },
        new DisableThrowable { delay = 3, parent = launcher });
}
