namespace Murvilla.Engine;

/// <summary>Draws what lies ahead of its node, to the screen or to a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static List<Camera> enabledCameras = [];

    /// <summary>
    /// The enabled camera whose node is tagged <see cref="MainTag"/>; failing that, the first that draws to the screen.
    /// </summary>
    public static Camera? Main =>
        enabledCameras.Find(static camera => camera.Node.Tag == MainTag)
        ?? enabledCameras.Find(static camera => camera.Target is null);

    internal static List<Camera> AllEnabled => enabledCameras;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.08f;
    public float Far { get; set; } = 250f;

    /// <summary>Cameras draw in rising order; among equals, the one enabled last draws last.</summary>
    public int Order { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Null draws over the picture of the cameras before it, in front of everything there.</summary>
    public Background? Background { get; set; } = Engine.Background.Sky;

    /// <summary>
    /// A <see cref="Texture.Target"/> to draw into in place of the screen. It is drawn only while something shows it.
    /// </summary>
    public Texture? Target { get; set; }

    public Frustum Frustum => new(ViewProjection);

    Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    Matrix4x4 Eye => Matrix4x4.CreateFromQuaternion(Node.Rotation) with { Translation = Node.Position };
    Matrix4x4 Projection => Perspective(FieldOfView, PixelSize.X / PixelSize.Y, Near, Far);
    Matrix4x4 ViewProjection => Matrix4x4.Invert(Eye, out var worldToEye) ? worldToEye * Projection : Projection;

    /// <summary>The ray through a pixel of the screen.</summary>
    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / PixelSize);

    /// <summary>The ray through a point of the picture, from (0, 0) at its top left to (1, 1).</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var projection = Projection;
        var direction = new Vector3((point.X * 2 - 1) / projection.M11, (1 - point.Y * 2) / projection.M22, 1);
        return new Ray(Node.Position, Vector3.Normalize(Vector3.Transform(direction, Node.Rotation)));
    }

    /// <summary>The pixel (x, y) at which a point shows, and how far ahead of the camera it is (z; negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new Vector3((new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * PixelSize, clip.W);
    }

    internal static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    /// <summary>Fills the view with what the camera sees now.</summary>
    public void Look(RenderView view)
    {
        view.Begin(Eye, Projection, Layers, Background, Target);
        if (Node.GetInParents<Stage>() is { } stage)
        {
            view.Collect(stage.Node, enterStage: true);
        }
        else
        {
            var roots = Scenes.Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                if (roots[i].Active)
                    view.Collect(roots[i], enterStage: false);
            }
        }

        view.End();
    }

    protected override void OnEnable() => enabledCameras.Add(this);

    protected override void OnDisable() => enabledCameras.Remove(this);
}
