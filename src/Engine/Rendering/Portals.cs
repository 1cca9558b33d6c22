namespace Murvilla.Engine;

/// <summary>
/// Keeps cameras from drawing what walls hide. Rooms are closed boxes that can be seen into only through their openings; all
/// space that is in no room counts as one more, the outdoors.
/// </summary>
public sealed class Portals : Component, IDrawable
{
    /// <summary>What reaches no further than this into a room is not in it.</summary>
    const float Tolerance = 0.01f;

    /// <summary>An eye this near to an opening is in both of its rooms.</summary>
    const float Threshold = 0.3f;

    const float NearestDepth = 0.01f;

    static readonly Bounds WholePicture = new(new(-1, -1, 0), new(1, 1, 0));

    readonly Bounds[] rooms;
    readonly (int From, int To, Bounds Pane, Vector3 Way, Func<bool>? IsShut)[] passages;

    /// <summary>For each room, the part of the present picture in which it may show.</summary>
    readonly Bounds[] shownIn;

    Matrix4x4 viewProjection;
    Vector3 eye;

    /// <param name="rooms">In the world. They do not overlap.</param>
    /// <param name="openings">Flat boxes in the rooms' sides, each with what tells whether a door fills it, if one can.</param>
    public Portals(Bounds[] rooms, IEnumerable<(Bounds Pane, Func<bool>? IsShut)> openings)
    {
        this.rooms = rooms;
        shownIn = new Bounds[rooms.Length + 1];
        passages =
        [
            .. from opening in openings
               let pane = opening.Pane
               let across = (pane.Size.X < pane.Size.Z ? Vector3.UnitX : Vector3.UnitZ)
               from way in new[] { across, -across }
               select (RoomAt(pane.Center - way * Threshold), RoomAt(pane.Center + way * Threshold), pane, way, opening.IsShut),
        ];
    }

    int Outdoors => rooms.Length;

    public void Draw(RenderView view)
    {
        (viewProjection, eye) = (view.ViewProjection, view.Eye.Translation);
        Array.Fill(shownIn, Bounds.Empty);
        LookInto(RoomAt(eye), WholePicture, passed: 0);
        view.Portals = this;
    }

    /// <summary>Whether walls hide all of a box from the view that was drawn last.</summary>
    internal bool Hide(in Bounds box)
    {
        var seenThrough = Bounds.Empty;
        for (int i = 0; i < rooms.Length; i++)
        {
            if (Vector3.LessThanAll(box.Min + new Vector3(Tolerance, 0, Tolerance), rooms[i].Max)
                && Vector3.GreaterThanOrEqualAll(box.Max - new Vector3(Tolerance, -Tolerance, Tolerance), rooms[i].Min))
            {
                seenThrough = seenThrough.Including(shownIn[i]);
            }
        }

        var slack = Vector3.Min(new Vector3(Threshold), box.Size / 2);
        if (RoomAt(box.Min + slack) == Outdoors || RoomAt(box.Max - slack) == Outdoors)
            seenThrough = seenThrough.Including(shownIn[Outdoors]);
        return seenThrough != WholePicture && (seenThrough.IsEmpty || Common(seenThrough, InPicture(box)).IsEmpty);
    }

    static Bounds Common(in Bounds a, in Bounds b)
    {
        var (min, max) = (Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        return Vector3.LessThanOrEqualAll(min, max) ? new(min, max) : Bounds.Empty;
    }

    int RoomAt(Vector3 point)
    {
        int room = 0;
        while (room < rooms.Length && !rooms[room].Contains(point)) room++;
        return room;
    }

    /// <param name="passed">A bit for each room that the line of sight has come through.</param>
    void LookInto(int room, in Bounds part, int passed)
    {
        shownIn[room] = shownIn[room].Including(part);
        passed |= 1 << room;
        foreach (var (from, to, pane, way, isShut) in passages)
        {
            if (from != room || (passed & 1 << to) != 0 || Vector3.Dot(pane.Center - eye, way) < 0) continue;
            bool isOnThreshold = Vector3.Distance(Vector3.Clamp(eye, pane.Min, pane.Max), eye) < Threshold;
            if (!isOnThreshold && isShut?.Invoke() == true) continue;
            var narrowed = isOnThreshold ? part : Common(part, InPicture(pane));
            if (!narrowed.IsEmpty) LookInto(to, narrowed, passed);
        }
    }

    /// <summary>The rectangle that a box covers, where the picture runs from -1 to 1.</summary>
    Bounds InPicture(in Bounds box)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            corners[i] = Vector4.Transform(corner, viewProjection);
        }

        var covered = Bounds.Empty;
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].W < NearestDepth) continue;
            Cover(corners[i]);

            // An edge that runs on behind the eye counts as far as the eye.
            for (int axis = 1; axis < corners.Length; axis *= 2)
            {
                var (near, far) = (corners[i ^ axis], corners[i]);
                if (near.W < NearestDepth) Cover(Vector4.Lerp(far, near, (far.W - NearestDepth) / (far.W - near.W)));
            }
        }

        return covered;

        void Cover(Vector4 point) => covered = covered.Including(new Vector3(point.X, point.Y, 0) / point.W);
    }
}
