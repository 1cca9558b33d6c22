using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>The ring that tells the player's cat from the others, with its needle that points to the seeker.</summary>
static class Indicator
{
    static readonly Mesh Needle = new MeshBuilder()
        .Extrude(Palette.Red, (0, 0.25f, 0), [(0, 2.15f), (-0.48f, 1.35f), (0, 1.55f), (0.48f, 1.35f)], 0.14f, (90, 0, 0)).ToMesh();

    public static CameraFollow AddTo(Node parent)
    {
        var ring = GroundMarks.Ring(GroundMarks.You, 1);
        var needle = Rig.Bone("Needle", 0, Needle).Hidden().PopsIn();
        return parent.Add(new Node("Indicator"))
            .With(ring, needle, new PlayerIndicator { Ring = ring, Needle = needle })
            .Add(new CameraFollow { smoothing = float.MaxValue });
    }
}
