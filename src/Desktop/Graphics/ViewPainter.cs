/*
 * Paints a view in passes whose order matters: clearing, surfaces up to the last opaque queue with
 * their ink hulls, the background, highlights, then the later queues. The caller binds the frame
 * buffer and sets the GL viewport beforehand. Draw keeps the view in fields that the other methods
 * read, along with what is already bound, to skip repeated work. Each surface or hull goes through
 * SetState for the GL switches and Use for the shader. Highlights depend on stencil marks left by
 * the surfaces before them, and on the Replace operation and blend function that Renderer sets.
 */
using Silk.NET.OpenGL;
using Texture = Murvilla.Engine.Texture;

namespace Murvilla.Desktop;

/// <summary>
/// Draws one camera's view into the bound frame buffer: opaque things and their ink, the sky, highlights, blended things.
/// </summary>
sealed class ViewPainter(Gpu gpu, FlatPainter flat)
{
    const int LastOpaqueQueue = Material.OpaqueQueue + 500;
    /// <summary>
    /// Outline widths are in pixels of a picture whose shorter side is this long, and grow with the
    /// real one.
    /// </summary>
    const float ScreenInkHeight = 720f;
    const float TextureInkHeight = 400f;
    const float FullInkDistance = 4f;
    const float ThinnestInk = 0.6f;
    const float EyeLight = 0.8f;
    const float SilhouetteAlpha = 0.4f;

    readonly GL gl = gpu.Gl;
    /// <summary>
    /// Shaders that already have this view's uniforms. Programs keep their values between views, so
    /// the set is emptied at each Draw.
    /// </summary>
    readonly HashSet<Shader> readied = [];
    RenderView view = null!;
    Viewport viewport;
    Matrix4x4 flip;
    Shader? inUse;
    Texture? lightMap;

    public void Draw(RenderView viewToDraw, Viewport area)
    {
        (view, viewport, inUse, lightMap) = (viewToDraw, area, null, null);
        readied.Clear();

        // A texture keeps its top row first, so it is drawn upside down.
        flip = Matrix4x4.CreateScale(1, view.Target is null ? 1 : -1, 1);
        Clear();

        // Counts the leading items up to the opaque limit, which relies on the view being sorted
        // by queue.
        var firstLate = 0;
        while (firstLate < view.Count && view[firstLate].Queue <= LastOpaqueQueue)
            firstLate++;
        DrawItems(0, firstLate);
        // With equal colours there is no gradient to draw, as Clear has already filled the picture
        // with the bottom one.
        if (view.Background is { } background && background.Top != background.Bottom)
        {
            flat.DrawBackground(background, flip);
            // The flat painter draws outside Use, so the next item must make its program current
            // again.
            inUse = null;
        }

        DrawHighlights(firstLate);
        DrawItems(firstLate, view.Count);
    }

    void Clear()
    {
        // Colour is multiplied by alpha to match the blend function. Without a background the
        // colours stay, so a view can be laid over an earlier one.
        var color = view.Background?.Bottom ?? default;
        // Clearing depth obeys the depth mask, which blended items leave off.
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        var colorToo = view.Background is null ? 0 : ClearBufferMask.ColorBufferBit;
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | colorToo);
    }

    void DrawItems(int first, int end)
    {
        // What is highlighted marks the stencil, so that its line is drawn only around the whole of it.
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        for (var i = first; i < end; i++)
            DrawSurface(view[i]);

        // The hulls come last, when the depth buffer rejects all but their rims.
        for (var i = first; i < end; i++)
        {
            ref readonly var item = ref view[i];
            if (item.Material is not { OutlineWidth: > 0, Blend: Blend.Opaque } material)
                continue;
            SetState(item, TriangleFace.Front, material.DepthTest, blended: false);
            DrawHull(item, material.OutlineWidth, material.OutlineColor);
        }

        // The background does not go through SetState, so the test must not be left on for it.
        gl.Disable(EnableCap.StencilTest);
    }

    void DrawHighlights(int end)
    {
        // Items with a glow width now draw only on unmarked pixels, and mark those they fill. A
        // silhouette thus shows where its item was hidden, and overlapping hulls do not blend
        // twice on a pixel.
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        for (var i = 0; i < end; i++)
        {
            ref readonly var item = ref view[i];
            if (!item.Glow.SeeThrough)
                continue;
            SetState(item, TriangleFace.Back, depthTest: false, blended: true);
            DrawHull(item, 0, item.Glow.Color with { A = SilhouetteAlpha });
        }

        for (var i = 0; i < end; i++)
        {
            ref readonly var item = ref view[i];
            if (item.Glow.Width <= 0)
                continue;
            SetState(item, culled: null, depthTest: !item.Glow.SeeThrough, blended: true);
            // The ink's width is added so that the glow shows beyond it: ink of 2 and a glow of 3
            // make a hull of 5.
            DrawHull(item, item.Glow.Width + item.Material.OutlineWidth, item.Glow.Color);
        }
    }

    void DrawSurface(in DrawItem item)
    {
        var material = item.Material;
        var wash = item.Glow.Fill > 0 ? item.Glow.Color with { A = item.Glow.Fill } : material.Wash;
        var features = FeaturesOf(item) | (wash.A > 0 ? Features.Washed : 0);
        SetState(item, material.DoubleSided ? null : TriangleFace.Back, material.DepthTest, material.Blend != Blend.Opaque);

        var shader = Use("Surface", features, item.World);
        shader.Set(Uniform.Color, material.Color * item.Tint);
        // Additive and transparent items share one GL blend state, so this value is what tells
        // them apart.
        shader.Set(Uniform.Coverage, material.Blend == Blend.Additive ? 0 : 1);
        shader.Set(Uniform.Wash, wash);
        shader.Set(Uniform.Scenery, item.IsScenery ? 1 : 0);
        shader.Set(Uniform.Gloss, material.Gloss);
        shader.Set(Uniform.LightWrap, material.LightWrap);
        shader.Set(Uniform.Rim, material.Rim);
        shader.Set(Uniform.UvOffset, new Vector3(material.UvOffset, 0));
        shader.Set(Uniform.LightMapScaleOffset, item.LightMapScaleOffset);
        shader.Set(Uniform.ToSun, ToLight(item));
        // Mapped is set only for an index within the list, so the lookup cannot miss. Unit 0 is
        // made active again afterwards because the material's texture is bound there.
        if ((features & Features.Mapped) != 0 && lightMap != view.LightMaps[item.LightMapIndex])
        {
            lightMap = view.LightMaps[item.LightMapIndex];
            gl.ActiveTexture(TextureUnit.Texture0 + Shader.LightMapUnit);
            gpu.Textures[lightMap].Bind();
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        if (material.Texture is not null)
            gpu.Textures[material.Texture].Bind();
        gpu.Meshes[item.Mesh].Draw();
        gpu.Drew(item.Mesh);
    }

    Features FeaturesOf(in DrawItem item)
    {
        var material = item.Material;
        var features = material.Texture is null ? Features.None : Features.Textured;
        // Unlit materials skip the light map, shine and mask, whatever their other settings.
        if (material.Unlit)
            return features;
        return features | Features.Lit
            | (item.LightMapIndex >= 0 && item.LightMapIndex < view.LightMaps.Count ? Features.Mapped : 0)
            | (material.Gloss > 0 || material.Rim.A > 0 ? Features.Shiny : 0)
            | (view.Mask.W > 0 && item.IsScenery ? Features.Masked : 0);
    }

    void DrawHull(in DrawItem item, float width, Color color)
    {
        // On the screen, lines thin with distance, or far things would be all ink.
        var distance = Vector3.Distance(CentreOf(item), view.Eye.Translation);
        // At 4 units or nearer a line has its full width; from about 6.7 it stays at 0.6 of it. A
        // distance of zero divides to infinity and is clamped to 1.
        var scale = view.Target is null
            ? Math.Clamp(FullInkDistance / distance, ThinnestInk, 1) / ScreenInkHeight
            : 1 / TextureInkHeight;
        var pixels = width * scale * Math.Min(viewport.Width, viewport.Height);

        var shader = Use("Hull", Features.None, item.World);
        shader.Set(Uniform.Color, color);
        shader.Set(Uniform.Ground, item.Mesh.Bounds.Transformed(item.World).Min.Y);
        // Turns pixels into a length at depth one in a perspective view. A width of 2 seen from 4
        // units at 1920 by 1080 is 3 pixels; with M22 at 2 that gives 6 / 2160, about 0.0028.
        shader.Set(Uniform.Line, pixels * 2 / (view.Projection.M22 * viewport.Height));
        gpu.Meshes[item.Mesh].DrawHull();
        gpu.Drew(item.Mesh);
    }

    void SetState(in DrawItem item, TriangleFace? culled, bool depthTest, bool blended)
    {
        // A mirroring transform and the upside-down flip each reverse the winding, and together
        // they cancel out.
        var mirrored = item.World.GetDeterminant() * flip.M22 < 0;
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Switch(EnableCap.CullFace, culled is not null);
        gl.CullFace(culled ?? TriangleFace.Back);
        gl.Enable(EnableCap.DepthTest);
        // Ignoring depth is done with Always rather than by disabling the test, since GL writes no
        // depth while the test is off.
        gl.DepthFunc(depthTest ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(!blended);
        gpu.Switch(EnableCap.Blend, blended);
        gpu.Switch(EnableCap.StencilTest, item.Glow.Width > 0);
    }

    Shader Use(string name, Features features, in Matrix4x4 world)
    {
        var shader = gpu.Shader(name, features);
        if (shader != inUse)
            (inUse = shader).Use();
        if (readied.Add(shader))
            SetView(shader);
        shader.Set(Uniform.World, world);
        // The inverse transpose keeps normals upright under uneven scaling: a scale of (2, 1, 1)
        // gives (0.5, 1, 1). A flattened matrix has no inverse and is used as it is.
        shader.Set(Uniform.NormalMatrix, Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world);
        return shader;
    }

    void SetView(Shader shader)
    {
        shader.Set(Uniform.ViewProjection, view.ViewProjection * flip);
        shader.Set(Uniform.Eye, view.Eye.Translation);
        shader.Set(Uniform.Ahead, view.Eye.Z);
        shader.Set(Uniform.Lit, view.Sun.Lit);
        shader.Set(Uniform.Shade, view.Sun.Shade);
        shader.Set(Uniform.Mask, view.Mask);
        shader.Set(Uniform.MaskColor, view.MaskColor);
        shader.Set(Uniform.ToLightMap, LightMapBaker.ToLightMap(view.LightMapArea, view.Sun.Direction));
        shader.Set(Uniform.LightMapHeight, view.LightMapArea.Size.Y);
    }

    /// <summary>
    /// Scenery is lit from the sun alone; other things have their light pulled towards the viewer.
    /// With the eye along X and the sun along Y, (0.8, 1, 0) normalises to about (0.62, 0.78, 0).
    /// </summary>
    Vector3 ToLight(in DrawItem item) => item.IsScenery
        ? -view.Sun.Direction
        : ((view.Eye.Translation - CentreOf(item)).Normalized * EyeLight - view.Sun.Direction).Normalized;

    static Vector3 CentreOf(in DrawItem item) => Vector3.Transform(item.Mesh.Bounds.Center, item.World);
}
