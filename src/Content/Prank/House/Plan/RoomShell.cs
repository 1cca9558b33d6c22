/*
 * Turns a room's rectangle into pieces for its floor, ceiling and walls. For a wall, HolesIn picks
 * the openings that lie in it and Around cuts what remains into rectangles, which shape the paper,
 * the skirting and the solid boxes. Floor and Ceiling use the house's coordinates, while Wall
 * works about the middle of its foot, with x along the wall and z pointing out of the room.
 */
using static Murvilla.Content.Palette;
using static Murvilla.Content.Prank.FloorPlan;

namespace Murvilla.Content.Prank;

/// <summary>Floors, ceilings and walls, from the floor plan. Each room has its own face of a wall that it shares.</summary>
public static class RoomShell
{
    const float SlabThickness = 2f;
    const float GardenWallHeight = 2.1f;

    static readonly Color CeilingColor = Color.Hex(0xFBF3F4);
    static readonly Color CeilingEdgeColor = Color.Hex(0xE2D3EC);

    /// <summary>Warm light that the sunny walls throw back onto the others.</summary>
    static readonly Color Bounce = new(1.06f, 1.08f, 0.98f);

    public static Piece Floor(RoomArea area, Texture flooring)
    {
        var (cell, size) = (area.Cell, area.Cell.Size);
        // The pattern is fixed to the house and not to the room, so equal floors line up through a
        // doorway. The Kitchen gets (0, -6.5, 4, -3), which is 4 repeats by 3.5 and needs a
        // repeating texture.
        var uv = new Vector4(area.West, -area.North, area.East, -area.South) / Floorings.Metres;
        var boards = new MeshBuilder().Quad(White, cell.Center with { Y = 0 }, size.X, size.Z, (90, 0, 0), uv);
        return new Piece("Floor").With(boards, new Material { Texture = flooring })
            .Solid(cell.Center with { Y = -SlabThickness }, size with { Y = SlabThickness });
    }

    public static Piece Ceiling(RoomArea area)
    {
        var (middle, size) = (area.Cell.Center with { Y = area.Height }, area.Cell.Size);
        var lid = new Piece("Ceiling").Solid(middle, size with { Y = SlabThickness });
        if (area.IsOutdoors) return lid;

        // A very flat pyramid, bright in the middle and shaded towards the walls.
        const float rise = 0.02f;
        // Four segments turned by 45 degrees make a square; the corner radius of √0.5 gives it a
        // side of 1, which Group scales to the room. Only the rim is raised, so Recolor can tell
        // it by its height.
        var plaster = new MeshBuilder()
            .Group(middle, 0, (size.X, 1, size.Z), b => b
                .Lathe(White, 0, [(0, 0), (0.5f, 0), (MathF.Sqrt(0.5f), rise)], (0, 45, 0), segments: 4))
            .Recolor(vertex => vertex.Position.Y > middle.Y + rise / 2 ? CeilingEdgeColor : CeilingColor);
        return lid.Glowing(plaster);
    }

    /// <summary>A wall as seen from inside the room, about the middle of its foot.</summary>
    public static Piece Wall(RoomArea area, Side side, Texture wallpaper, Color trim)
    {
        float length = area.LengthOf(side);
        bool isGardenWall = area.IsOutdoors && side != Side.East;
        float height = isGardenWall ? GardenWallHeight : CeilingHeight;
        var holes = HolesIn(area.MiddleOf(side), length);
        // Windows are left out here, so the solid boxes run on across them.
        var doorways = holes.FindAll(hole => hole.Bottom == 0);

        var paper = new MeshBuilder();
        foreach (var part in Around(holes, length, height))
        {
            // u counts metres and repeats, while v runs from 0 at the ceiling to 1 at the floor:
            // the paper beneath a sill of 0.9 m gets 0.7 to 1.
            var uv = new Vector4(part.Left, CeilingHeight - part.Top, part.Right, CeilingHeight - part.Bottom)
                / new Vector4(Wallpapers.Metres, CeilingHeight, Wallpapers.Metres, CeilingHeight);
            paper.Quad(White, (part.Middle, (part.Bottom + part.Top) / 2, 0), part.Width, part.Height, uv: uv);
        }

        var mouldings = new MeshBuilder().Box(trim, (0, height - 0.04f, 0), (length, 0.16f, 0.16f), 0.03f);
        foreach (var part in Around(doorways, length, height).Where(part => part.Bottom == 0))
            mouldings.Box(trim, (part.Middle, 0.04f, 0), (part.Width, 0.2f, 0.07f), 0.015f);

        var look = new Material { Texture = wallpaper, Color = side is Side.South or Side.West ? Bounce : White };
        var wall = new Piece("Wall", mouldings).With(paper, look, isShadowed: area.IsOutdoors);
        // The boxes reach one thickness past each end to overlap at the corners, and rise to the
        // area's full height: a garden wall that looks 2.1 m high is solid up to 6 m.
        foreach (var part in Around(doorways, length + 2 * WallThickness, area.Height))
            wall.Solid((part.Middle, part.Bottom, WallThickness / 2), (part.Width, part.Height, WallThickness));
        return wall;
    }

    /// <summary>
    /// Turns each opening's middle into the wall's own frame. It lies 0.1 m behind the face, within
    /// the limit, so both rooms that share a wall find it. The arch at (8, 9.5) becomes -1.1 to 1.1
    /// in the Kitchen's east wall.
    /// </summary>
    static List<Patch> HolesIn(Spot wall, float length) =>
    [
        .. from opening in Openings
           let place = Quaternion.Euler(0, -wall.Yaw, 0) * (opening.Middle.Position - wall.Position)
           where Math.Abs(place.Z) < WallThickness && Math.Abs(place.X) < length / 2
           orderby place.X
           select new Patch(place.X - opening.Width / 2, place.X + opening.Width / 2, opening.Bottom, opening.Top),
    ];

    /// <summary>What is left of a wall beside, over and under its holes.</summary>
    static IEnumerable<Patch> Around(List<Patch> holes, float length, float height)
    {
        // The sweep goes from left to right, so holes must come in order, without overlap and no
        // higher than the wall. With no holes, the whole wall is one patch.
        float left = -length / 2;
        foreach (var hole in holes)
        {
            yield return new(left, hole.Left, 0, height);
            yield return hole with { Bottom = hole.Top, Top = height };
            if (hole.Bottom > 0) yield return hole with { Bottom = 0, Top = hole.Bottom };
            left = hole.Right;
        }

        yield return new(left, length / 2, 0, height);
    }

    readonly record struct Patch(float Left, float Right, float Bottom, float Top)
    {
        public float Middle => (Left + Right) / 2;
        public float Width => Right - Left;
        public float Height => Top - Bottom;
    }
}
