/*
 * Hangs a seeker's radar views on its node, and supplies the settings of a second field of view
 * and the node a view cone is drawn on. Fit does the work for a seeker: AddFan and AddView build
 * hidden nodes with their own empty meshes, and the handler and the effects it then adds share the
 * views made first.
 */
using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>A seeker's radar and x-ray, and the boss's view cone.</summary>
static class Radars
{
    /// <summary>Whatever is solid at this height gives cover.</summary>
    const float RayHeight = 0.5f;

    const float SecondsBetweenLooks = 0.06f;

    /// <param name="fan">Half the width of its far edge, and its depth.</param>
    public static VisualEffects Fit(MovementController seeker, Vector2 fan, float circle)
    {
        var fanView = AddFan(seeker.Node, "RadarFan", fan, GroundMarks.Fan);
        var circleMesh = AddView(seeker.Node, "RadarCircle", GroundMarks.Danger, out var circleNode);
        var circleView = circleNode.Add(new CircleRadarView { _meshRenderer = circleMesh, _radius = circle, _segments = 28 });
        // This fan has the same size as the real one but its own node and mesh, so either can be
        // shown without the other.
        seeker.fake_Radar = AddFan(seeker.Node, "IdleRadar", fan, GroundMarks.IdleFan).Node;
        seeker.Node.Add(new RadarHandler { _radar = fanView, _circleRadar = circleView, detectionDelay = SecondsBetweenLooks });
        // The effects hold the very renderers that the views draw with, and the red materials are
        // those the views start with.
        return seeker.Node.Add(new VisualEffects
        {
            drmEffect = seeker.Node.Add(new RadialMask { Enabled = false }),
            layer = LayerUtils.GetVictimLayerMask(),
            radial = fanView._meshRenderer,
            radialRed = GroundMarks.Fan,
            radialBlue = GroundMarks.XRayFan,
            circular = circleMesh,
            circularRed = GroundMarks.Danger,
            circularBlue = GroundMarks.XRayCircle,
        });
    }

    /// <summary>A boss also sees out of the corners of its eyes.</summary>
    public static SeekerFOV SideGlance() => new()
    {
        radius = 3,
        angle = 130,
        innerRadius = 2.8f,
        innerAngle = 130,
        meshResolution = 0.12f,
        edgeResolveIterations = 3,
        edgeDstThreshold = 0.5f,
        EyeHeight = RayHeight,
        targetMask = LayerUtils.GetVictimLayerMask(),
        obstructionMask = LayerUtils.Scenery,
        FOVCheck = false,
    };

    /// <summary>
    /// The mesh is empty and the colour clear, so nothing shows until both are filled in elsewhere.
    /// </summary>
    public static Node ViewCone() => new Node("ViewCone").At(0, GroundMarks.Height, 0)
        .With(new MeshRenderer { Mesh = new Mesh(), Material = GroundMarks.Flat(Color.Clear) });

    static RadarView AddFan(Node seeker, string name, Vector2 size, Material material)
    {
        var mesh = AddView(seeker, name, material, out var view);
        return view.Add(new RadarView { _meshRenderer = mesh, _size = size });
    }

    static MeshRenderer AddView(Node seeker, string name, Material material, out Node view)
    {
        view = seeker.Add(new Node(name).At(0, RayHeight, 0).Hidden());
        // The offset undoes the parent's RayHeight, so the view looks from 0.5 up while its
        // picture lies at GroundMarks.Height.
        return view.Add(new Node("Picture").At(0, GroundMarks.Height - RayHeight, 0))
            .Add(new MeshRenderer { Mesh = new Mesh(), Material = material });
    }
}
