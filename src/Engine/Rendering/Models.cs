namespace Murvilla.Engine;

/// <summary>Operations on all the meshes of a node and its descendants. They work on nodes that are in no scene, too.</summary>
public static class Models
{
    extension(Node model)
    {
        /// <summary>The enabled renderers on the node and on its active descendants.</summary>
        public List<MeshRenderer> ShownMeshes()
        {
            var found = new List<MeshRenderer>();
            FindShown(model, found);
            return found;
        }

        /// <summary>The box around the shown meshes, in the world.</summary>
        public Bounds MeshBounds() => BoundsOf(model.ShownMeshes(), model);

        /// <summary>
        /// Paints the pictures of the shown meshes and bakes the light maps below the node now, on any thread, rather than as
        /// they are first drawn.
        /// </summary>
        public void PaintAhead()
        {
            var pictures = model.ShownMeshes().Select(renderer => renderer.Material.Texture)
                .Concat(model.Get<Lighting>()?.LightMaps ?? []);
            foreach (var picture in pictures) _ = picture?.Pixels;
        }

        /// <summary>Marks the node and all below it as scenery, which is batched and casts shadows into the light map.</summary>
        public Node MarkStatic()
        {
            foreach (var node in model.SelfAndDescendants())
                node.IsStatic = true;
            return model;
        }
    }

    internal static Bounds BoundsOf(List<MeshRenderer> renderers, Node fallback) => renderers.Count == 0
        ? Bounds.Around(fallback.Position, Vector3.Zero)
        : renderers.Aggregate(Bounds.Empty, (box, renderer) => box.Including(renderer.Bounds));

    static void FindShown(Node node, List<MeshRenderer> found)
    {
        found.AddRange(node.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled));
        foreach (var child in node.Children)
        {
            if (child.Active)
                FindShown(child, found);
        }
    }
}
