namespace Murvilla.Engine;

/// <summary>Pictures of models, for cards, shop items and previews.</summary>
public static class Portrait
{
    /// <summary>
    /// A still of a model that is in no scene, as it is posed now. The texture holds no nodes, so it may be cached.
    /// </summary>
    public static Texture Still(Node model, int width, int height, Framing? framing = null)
    {
        var view = new RenderView();
        var stage = Live(model, Texture.Target(width, height), framing);
        stage.GetInChildren<Camera>()!.Look(view);
        return Texture.Of(view, width, height);
    }

    /// <summary>
    /// A <see cref="Stage"/> that holds the model, a light and a camera. While it is active in a scene, the target (from
    /// <see cref="Texture.Target"/>) shows the model as it moves.
    /// </summary>
    public static Node Live(Node model, Texture target, Framing? framing = null)
    {
        framing ??= new Framing();
        var stage = new Node("Stage");
        stage.Add(new Stage());
        stage.Add(model);

        var focus = framing.Focus ?? model.MeshBounds();
        var facing = Quaternion.Euler(framing.Pitch, 180 + framing.Yaw, 0);
        var distance = DistanceToFit(model, framing, focus, facing, (float)target.Width / target.Height);
        var eye = new Node("Camera");
        stage.Add(eye);
        eye.LocalRotation = facing;
        eye.LocalPosition = focus.Center - Vector3.Transform(Vector3.UnitZ, facing) * distance;
        eye.Add(new Camera { Target = target, FieldOfView = framing.FieldOfView, Background = framing.Background });

        var overTheShoulder = Vector3.Transform(Vector3.Normalize(new Vector3(0.5f, -0.55f, 0.67f)), facing);
        stage.Add(new Lighting { Sun = Sunlight.Day with { Direction = overTheShoulder } });
        return stage;
    }

    static float DistanceToFit(Node model, Framing framing, Bounds focus, Quaternion facing, float aspect)
    {
        var slope = MathF.Tan(float.DegreesToRadians(framing.FieldOfView) / 2) * framing.Zoom;
        var toEye = Matrix4x4.CreateTranslation(-focus.Center) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(facing));
        if (framing.Focus is not null)
        {
            var reach = focus.Transformed(toEye).Size / 2;
            return MathF.Max(reach.X / aspect, reach.Y) / slope;
        }

        var distance = 0.1f;
        foreach (var renderer in model.ShownMeshes())
        {
            var matrix = renderer.Node.Matrix * toEye;
            foreach (ref var vertex in renderer.Mesh.Vertices.AsSpan(0, renderer.Mesh.VertexCount))
            {
                var point = Vector3.Transform(vertex.Position, matrix);
                distance = MathF.Max(distance, MathF.Max(MathF.Abs(point.X) / aspect, MathF.Abs(point.Y)) / slope - point.Z);
            }
        }

        return distance;
    }
}
