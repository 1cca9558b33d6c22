namespace Murvilla.Desktop;

/// <summary>
/// Views that hold every look which first turns up in the middle of play. A driver finishes a shader only when it is first
/// drawn with, which would otherwise be felt as a stutter just as something exciting happens.
/// </summary>
static class Rehearsal
{
    static readonly Material[] Looks =
    [
        Material.Inked,
        new() { Gloss = 1 },
        new() { Wash = Color.White },
        new() { Wash = Color.White, Gloss = 1 },
        new() { Blend = Blend.Transparent },
        new() { Blend = Blend.Transparent, Gloss = 1 },
        new() { Unlit = true },
        new() { Unlit = true, Blend = Blend.Transparent },
        new() { Unlit = true, Blend = Blend.Transparent, DepthTest = false },
    ];

    /// <summary>
    /// The looks on things and on scenery; with <paramref name="masked"/>, on scenery under a <see cref="RadialMask"/>, all but the
    /// washes of highlights, which light up things that move rather than scenery.
    /// </summary>
    public static RenderView View(bool masked = false)
    {
        var triangle = new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);
        var camera = new Camera();
        var lighting = new Lighting
        {
            LightMaps = [Texture.Compute(3, 3, () => new byte[3 * 3 * 4])],
            Area = Bounds.Around(default, Vector3.One),
        };
        var stage = new Node().With(new Stage(), camera, lighting, new RadialMask { Radius = masked ? 1 : 0 });
        var scenery = stage.Add(new Node { IsStatic = true });
        foreach (var look in Looks)
        {
            stage.With(
                new MeshRenderer { Mesh = triangle, Material = look },
                new MeshRenderer { Mesh = triangle, Material = look, ReceivesShadows = false });
            if (!masked || look.Wash.A == 0)
                scenery.With(new MeshRenderer { Mesh = triangle, Material = look });
        }

        stage.Add(new Node().With(new Highlight(), new MeshRenderer { Mesh = triangle, Material = Material.Inked }));
        var view = new RenderView();
        camera.Look(view);
        return view;
    }

    static Vertex Corner(float x, float y) => new(new Vector3(x, y, 1), -Vector3.UnitZ, default, Color.White);
}
