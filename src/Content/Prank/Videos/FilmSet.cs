using Murvilla.Prank;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Rig;

namespace Murvilla.Content.Prank;

/// <summary>The corner of the house in which the videos are shot, and their props.</summary>
static class FilmSet
{
    public const float TableHeight = 0.62f;

    /// <summary>The spot of the living room, in front of the fireplace, that is the set's origin.</summary>
    static readonly Vector3 CentreStage = new(12.5f, 0f, 10.9f);

    static readonly RoomDesign Design = LivingRoom.Design();
    static readonly Piece Table = Seating.DiningTable(0.55f, TableHeight);

    static readonly (Piece Frame, Spot Spot)[] Windows =
    [
        .. from opening in FloorPlan.Openings
           where opening.Middle.Z > CentreStage.Z && MathF.Abs(opening.Middle.X - CentreStage.X) < 3f
           select (Frames.Of(opening), opening.Middle),
    ];

    static readonly Mesh VaseMesh = PropShapes.Vase(Sky).ToMesh();

    static readonly Mesh Pieces = new MeshBuilder()
        .Around(9, (m, i) => m.Extrude(White, (0, 0.03f, 0.1f + 0.08f * (i % 4)), [(0, 0.07f), (0.06f, -0.04f), (-0.05f, -0.03f)],
            0.015f, (70, 40 * i, 0)))
        .ToMesh();

    /// <summary>The living room, turned to face the cameras, with its middle cleared for the actors and a table at -x.</summary>
    public static Node Parlour()
    {
        var room = new Node("Room").Turned(180f).At(CentreStage).With([.. Design.Build().Children]);
        foreach (var piece in room["Middle"].Children.Where(IsInTheWay).Append(room["South"]).ToArray())
            piece.SetParent(null);
        foreach (var (frame, spot) in Windows)
            room.Add(spot.Place(frame.Build()));

        // A film plays while the level is loaded, and must not get in the way of it.
        var set = new Node("Parlour").With(room, Table.Build().At(-0.95f, 0f, 0.2f));
        foreach (var shape in set.GetAll<Shape>())
            shape.Enabled = false;
        LightMapBaker.Light(set, nameof(FilmSet), sun: Sunlight.Day with { Direction = room.Rotation * Sunlight.Day.Direction });
        return set;
    }

    public static Node Vase()
    {
        var vase = Bone("Vase", 0, VaseMesh);
        return vase.With(new EnvelopCutSceneWorking { effect = vase.Add(new Highlight { Enabled = false, Fill = 0f }), Enabled = false });
    }

    public static Node Cake() => PowerUps.Model(AbilityType.Cake).Scaled(1.25f);

    public static Node Shards(Color color) =>
        new Node("Shards")
            .With(new MeshRenderer { Mesh = Pieces, Material = new Material { Color = color, OutlineWidth = Material.InkWidth } });

    public static Node Crash(Color color) =>
        new Node("Crash").With(Effects.Hit(), Effects.Pop(color), Effects.Dust(), Shards(color).At(0f, -0.1f, 0f)).Hidden();

    static bool IsInTheWay(Node piece) => piece.Name is not ("Rug" or "Ceiling") && piece.LocalPosition.Z < CentreStage.Z;
}
