namespace Murvilla.Engine;

/// <summary>
/// Bakes the shadows of static meshes into a picture of the floor as the sun sees it. Red is how much of the sun is
/// blocked, green the height of what blocks it (so that table tops stay lit), blue the soft shadow around whatever
/// stands on the floor, and alpha the brightness of the day.
/// </summary>
public static class LightMapBaker
{
    const int LargestSide = 1280;
    const float Margin = 2f;
    const float LowestCaster = 0.07f;
    const float ContactReach = 1.2f;

    static readonly Dictionary<string, (Texture Map, Bounds Area)> Baked = [];

    /// <summary>
    /// Gives the root a <see cref="Lighting"/> with the shadows of the static meshes below it. The floor is at the root's
    /// height, and nothing higher than the ceiling casts a shadow. Each name is baked once, when it is first drawn.
    /// </summary>
    public static Lighting Light(Node root, string name, float ceiling = 2.6f, Sunlight? sun = null, float texelsPerMetre = 20f)
    {
        var light = sun ?? Sunlight.Day;
        (Texture Map, Bounds Area) baked;

        // Scenes are built ahead on a loading thread while play goes on, so two may ask at once.
        lock (Baked)
        {
            if (!Baked.TryGetValue(name, out baked))
                Baked[name] = baked = Prepare(root, ceiling, light.Direction, texelsPerMetre);
        }

        return root.Add(new Lighting { Sun = light, LightMaps = [baked.Map], Area = baked.Area });
    }

    /// <summary>The same shadows under a dimmer sky: 1 is day, and 0.5 will do for night.</summary>
    public static Texture Dimmed(Texture lightMap, float brightness) => Texture.Compute(lightMap.Width, lightMap.Height, () =>
    {
        byte[] pixels = [.. lightMap.Pixels];
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = ToByte(brightness);
        return pixels;
    });

    /// <summary>Takes a point to (u, height as a share of the area's, v) in a light map of the area.</summary>
    public static Matrix4x4 ToLightMap(Bounds area, Vector3 sunDirection)
    {
        var alongTheRay = Matrix4x4.Identity with
        {
            M21 = -sunDirection.X / sunDirection.Y,
            M23 = -sunDirection.Z / sunDirection.Y,
        };
        return Matrix4x4.CreateTranslation(-area.Min) * alongTheRay * Matrix4x4.CreateScale(Vector3.One / area.Size);
    }

    static (Texture, Bounds) Prepare(Node root, float ceiling, Vector3 sunDirection, float texelsPerMetre)
    {
        var renderers = root.ShownMeshes()
            .FindAll(renderer => renderer is { Node.IsStatic: true, CastsShadows: true, Material.Blend: Blend.Opaque });

        // Wide flat ground casts nothing, and would only spread the map thin.
        renderers.RemoveAll(renderer => renderer.Bounds.Max.Y - root.Position.Y < LowestCaster);
        var extent = Models.BoundsOf(renderers, root);
        var size = new Vector3(extent.Size.X + 2 * Margin, ceiling, extent.Size.Z + 2 * Margin);
        var area = Bounds.Around((extent.Center - root.Position) with { Y = ceiling / 2 }, size);

        var fromRoot = Matrix4x4.CreateTranslation(-root.Position);
        var casters = renderers.ConvertAll(renderer => (renderer.Mesh, renderer.Node.Matrix * fromRoot));
        var density = MathF.Min(texelsPerMetre, LargestSide / MathF.Max(size.X, size.Z));
        return (Deferred(casters, area, sunDirection, (int)(size.X * density), (int)(size.Z * density)), area);
    }

    static Texture Deferred(List<(Mesh, Matrix4x4)> casters, Bounds area, Vector3 sunDirection, int width, int height) =>
        Texture.Compute(width, height, () => Bake(casters, area, sunDirection, width, height));

    static byte[] Bake(List<(Mesh, Matrix4x4)> casters, Bounds area, Vector3 sunDirection, int width, int height)
    {
        var toTexels = Matrix4x4.CreateScale(width, area.Size.Y, height);
        var fromTheSun = ToLightMap(area, sunDirection) * toTexels;
        var fromAbove = ToLightMap(area, -Vector3.UnitY) * toTexels;
        var scratch = Raster.Scratch(width, height);
        var tops = new Raster(width, height, scratch);
        var contact = new Raster(width, height, scratch);
        foreach (var (mesh, matrix) in casters)
        {
            for (var i = 0; i < mesh.IndexCount; i += 3)
            {
                var a = Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, matrix);
                var b = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, matrix);
                var c = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, matrix);
                var (lowest, highest) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
                if (highest < LowestCaster || lowest > area.Size.Y)
                    continue;
                tops.Raise(At(a, fromTheSun), At(b, fromTheSun), At(c, fromTheSun), LowestCaster, area.Size.Y);

                var nearness = 1 - MathF.Max(lowest, 0) / ContactReach;
                if (nearness > 0)
                    contact.Cover(At(a, fromAbove), At(b, fromAbove), At(c, fromAbove), nearness);
            }
        }

        // Taking the lowest top nearby keeps a surface from shadowing itself.
        var blocked = tops.Map(top => top > 0 ? 1 : 0).Blur(1).Blur(1);
        var heights = tops.Change(top => top > 0 ? 1 / top : 0).Spread(2).Change(inverse => inverse > 0 ? 1 / inverse : 0).Blur(1);
        contact.Spread(1).Blur(3).Blur(3);

        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            pixels[i * 4] = ToByte(blocked.Values[i]);
            pixels[i * 4 + 1] = ToByte(heights.Values[i] / area.Size.Y);
            pixels[i * 4 + 2] = ToByte(contact.Values[i]);
            pixels[i * 4 + 3] = byte.MaxValue;
        }

        return pixels;
    }

    static Vector3 At(Vector3 point, in Matrix4x4 projection) => Vector3.Transform(point, projection);

    static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue + 0.5f);
}
