/*
 * Builds a post with a speech bubble anchored above it and a trigger sphere around it.
 * ObstaclesViewHandler gets the bubble's title box, which starts at scale zero and so is unseen
 * until something scales it up.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Signposts that tell a player who comes near what is special about a map.</summary>
static class Signs
{
    const float Reach = 1.8f;

    /// <summary>
    /// The square board is turned 45 degrees into a diamond. Its mark lies at z = -0.08, just clear
    /// of the face at -0.06, so the wood does not hide it.
    /// </summary>
    static readonly Mesh Post = Landscape.Model(m => m
        .Cylinder(Wood, 0, 0.08f, 1)
        .Group((0, 1.2f, -0.05f), (35, 0, 0), board => board
            .Box(Sun, 0, (0.8f, 0.8f, 0.12f), 0.06f, (0, 0, 45))
            .Quad(Ink, (0, 0.1f, -0.08f), 0.13f, 0.38f).Spot(Ink, (0, -0.24f, -0.08f), 0.08f)));

    public static Node Build(Vector3 at, string words, bool forHidersOnly)
    {
        var canvas = Widgets.Canvas("Words", sortOrder: -1).With(new WorldAnchor { Offset = Vector3.Up * 2 });
        var title = canvas.AddBox("Title", 0, 0).Scaled(0);
        title.AddBubble("Bubble", words, 480, 150, out _).At(0, 110);
        return new Node("Sign") { Layer = Layers.Unbaked }.At(at).With(
            Rig.Bone("Post", 0, Post), canvas, new BlobShadow { Radius = 0.45f },
            new SphereShape { Radius = Reach, Centre = Vector3.Up, IsTrigger = true },
            new ObstaclesViewHandler { title = title, disableStatus = forHidersOnly });
    }
}
