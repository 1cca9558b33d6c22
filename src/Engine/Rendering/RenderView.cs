using System.Runtime.InteropServices;

namespace Murvilla.Engine;

/// <summary>All that one camera sees in one frame, in the order to draw it. It holds no nodes, so it may be kept.</summary>
public sealed class RenderView
{
    // Highlighted models come after the other opaque ones, so that it is known what hides them.
    const int HighlightQueue = Material.OpaqueQueue + 400;

    readonly List<DrawItem> items = [];
    readonly List<long> sortKeys = [];
    readonly List<int> order = [];
    Frustum frustum;
    LayerMask layers;
    Glow glow;

    /// <summary>The camera's pose: its rows are right, up, forward and position.</summary>
    public Matrix4x4 Eye { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }
    public Matrix4x4 Projection { get; private set; }

    /// <summary>Null draws over what earlier cameras drew.</summary>
    public Background? Background { get; private set; }

    public Texture? Target { get; private set; }
    public Sunlight Sun { get; internal set; }
    public IReadOnlyList<Texture> LightMaps { get; internal set; } = [];
    public Bounds LightMapArea { get; internal set; }

    /// <summary>The centre and radius of the <see cref="RadialMask"/>; the radius is 0 when there is none.</summary>
    public Vector4 Mask { get; internal set; }

    public Color MaskColor { get; internal set; }
    public int Count => order.Count;

    /// <summary>The walls of the scene, while the view is being filled.</summary>
    internal Portals? Portals { get; set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index]];

    public bool Sees(in Bounds box) => frustum.Meets(box);

    /// <summary>Adds the item, unless it is out of view.</summary>
    public void Add(DrawItem item)
    {
        var box = item.Mesh.Bounds.Transformed(item.World);
        if (item.Mesh.IndexCount == 0 || !frustum.Meets(box))
            return;

        var opaque = item.Material.Blend == Blend.Opaque;
        if (opaque && glow.Width > 0)
        {
            item.Glow = glow;
            item.Queue = Math.Max(item.Queue, HighlightQueue);
        }

        // Opaque things go near to far, which saves shading what is hidden; blended things must go far to near.
        // Floors and walls are what gets hidden, so a thing's size counts as distance.
        var distance = Vector3.Distance(box.Center, Eye.Translation) + (opaque ? box.Size.Length() / 2 : 0);
        var rank = BitConverter.SingleToInt32Bits(distance) >> 7;
        sortKeys.Add(((long)item.Queue << 48) | ((long)((opaque ? rank : ~rank) & 0xFFFFFF) << 24) | (uint)items.Count);
        order.Add(items.Count);
        items.Add(item);
    }

    internal void Begin(in Matrix4x4 eye, in Matrix4x4 projection, LayerMask seenLayers, Background? background, Texture? target)
    {
        Matrix4x4.Invert(eye, out var worldToEye);
        (Eye, Projection, ViewProjection) = (eye, projection, worldToEye * projection);
        (layers, Background, Target) = (seenLayers, background, target);
        (Sun, LightMaps, Mask) = (Sunlight.Day, [], Vector4.Zero);
        frustum = new Frustum(ViewProjection);
        items.Clear();
        sortKeys.Clear();
        order.Clear();
    }

    /// <summary>Adds what is shown on the node and below it, short of any other <see cref="Stage"/>.</summary>
    internal void Collect(Node node, bool enterStage)
    {
        var outerGlow = glow;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Stage && !enterStage)
            {
                glow = outerGlow;
                return;
            }

            if (components[i] is Highlight { Enabled: true } highlight)
                glow = highlight.Glow;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawable drawable && components[i].Enabled && layers.Contains(node.Layer))
                drawable.Draw(this);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                Collect(children[i], enterStage: false);
        }

        glow = outerGlow;
    }

    internal void End()
    {
        if (Portals is not null)
            DropHidden(Portals);
        Portals = null;
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(order));
    }

    void DropHidden(Portals walls)
    {
        var kept = 0;
        for (var i = 0; i < order.Count; i++)
        {
            ref readonly var item = ref this[i];
            if (item.Glow.SeeThrough || !item.Material.DepthTest || !walls.Hide(item.Mesh.Bounds.Transformed(item.World)))
                (order[kept], sortKeys[kept++]) = (order[i], sortKeys[i]);
        }

        CollectionsMarshal.SetCount(order, kept);
        CollectionsMarshal.SetCount(sortKeys, kept);
    }
}
