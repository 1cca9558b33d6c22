using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The player's character, alive on a pedestal, for the title and fail screens.</summary>
static class CharacterStand
{
    const float PictureSize = 820;

    static readonly Texture Picture = Texture.Target(720, 720);

    static readonly Mesh Pedestal = new MeshBuilder()
        .Cylinder(Violet, (0, -0.36f, 0), 1.3f, 0.3f, 1.22f, segments: 28)
        .Cylinder(Cream, (0, -0.08f, 0), 1.18f, 0.08f, segments: 28)
        .Around(14, (m, _) => m.Ball(Sun, (0, -0.2f, 1.26f), 0.065f, 6))
        .ToMesh();

    static readonly Framing View =
        new() { Focus = Bounds.Around(new Vector3(0, 1.15f, 0), new Vector3(4.3f, 4.3f, 0)), Yaw = 0, Pitch = 12, Zoom = 1 };

    public static void Build(PelmoraScreens screens)
    {
        var ui = screens.Ui;
        ui.menu_PlyrParent = new Node("Place").Turned(-12).With(new BlobShadow { Radius = 0.8f });
        ui.menuCharacter = screens.Canvas.AddStand(ui.menu_PlyrParent, PictureSize).Named("Character").PopsIn().Hidden();
    }

    /// <summary>A live picture of something on the pedestal. All share one texture, so only one may show at a time.</summary>
    public static Node AddStand(this Node parent, Node exhibit, float size)
    {
        var stand = parent.AddImage("Stand", new Sprite(Picture), size, size).Node;
        return stand.With(Portrait.Live(Rig.Bone("Pedestal", 0, Pedestal, exhibit), Picture, View));
    }
}
