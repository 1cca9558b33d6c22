namespace Murvilla.Content.Pelmora;

/// <summary>Everything in a map that stands still. It is merged by district, so that the camera can skip what it doesn't see.</summary>
public sealed class Landscape
{
    const float DistrictSize = 11;

    /// <summary>What stands in the field is seen from nearer than what is scattered round it.</summary>
    const float NearDetail = 0.52f, FarDetail = 0.4f;

    /// <summary>As far as the camera sees from the field.</summary>
    const float ViewEast = 29, ViewSouth = -28, ViewNorth = 56;

    const float FenceClearance = 2.6f;

    readonly Dictionary<(int, int), MeshBuilder> districts = [];
    readonly List<(Vector3 Centre, float Radius)> taken = [];
    readonly Random random = new(7);

    public Ground Ground { get; } = new();

    public static Mesh Model(Action<MeshBuilder> shapes) => Model(shapes, NearDetail);

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public void Fill(Lot lot, Action<MeshBuilder, Lot> model) =>
        DistrictAt(lot.Centre).Group(lot.Centre, (0, lot.Heading, 0), m => model(m, lot));

    /// <summary>Puts up something of which there is one, and keeps scattered things a radius away from it.</summary>
    public Landscape Landmark(Action<MeshBuilder> model, float x, float z, float radius, float turn = 0, float scale = 1)
    {
        var at = new Vector3(x, 0, z);
        DistrictAt(at).Group(at, (0, turn, 0), scale, model);
        taken.Add((at, radius));
        return this;
    }

    /// <summary>Strews models over the land outside the fence, about a spacing apart, and fewer but larger in the distance.</summary>
    public Landscape Scatter(float spacing, params Action<MeshBuilder>[] kinds)
    {
        const float FarFrom = 30, FarScale = 1.45f, Jitter = 0.28f;
        var models = Array.ConvertAll(kinds, kind => Model(kind, FarDetail));
        for (float z = ViewSouth; z < ViewNorth; z += spacing * (z > FarFrom ? FarScale : 1))
        {
            float scale = z > FarFrom ? FarScale : 1, step = spacing * scale;
            for (float x = Between(-step, 0) - ViewEast; x < ViewEast; x += step)
            {
                var at = new Vector3(x + Between(-Jitter, Jitter) * step, 0, z + Between(-Jitter, Jitter) * step);
                if (!IsOutside(at, FenceClearance) || !IsFree(at)) continue;
                DistrictAt(at).Add(models[random.Next(models.Length)], at, (0, Between(-50, 50), 0), scale * Between(0.85f, 1.2f));
            }
        }

        return this;
    }

    /// <summary>Lines the outside of the fence with small models, which take turns.</summary>
    public Landscape Verge(float scale, params Action<MeshBuilder>[] kinds)
    {
        const float Step = 2.7f, Offset = 1.1f;
        var models = Array.ConvertAll(kinds, kind => Model(kind, FarDetail));
        var corner = new Vector3(Map.OuterWidth / 2 + Offset, 0, Map.OuterDepth / 2 + Offset);
        int planted = 0;
        new Circuit([corner, -corner]).Lay(Step, 0, (x, z, _) =>
        {
            var at = new Vector3(x + Between(-0.3f, 0.3f), 0, z + Between(-0.3f, 0.3f));
            if (!IsFree(at)) return;
            DistrictAt(at).Add(models[planted++ % models.Length], at, (0, Between(-40, 40), 0), scale * Between(0.8f, 1.15f));
        });
        return this;
    }

    /// <summary>Paints something small at a number of points of the field.</summary>
    public Landscape Speckle(int count, Action<float, float, int> paint)
    {
        const float East = MapPlan.Width / 2f - 0.5f, North = MapPlan.Depth / 2f - 0.5f;
        for (int i = 0; i < count; i++) paint(Between(-East, East), Between(-North, North), i);
        return this;
    }

    /// <summary>The same outside the fence, keeping a margin from it.</summary>
    public Landscape SpeckleLand(int count, float margin, Action<float, float, int> paint)
    {
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(Between(-ViewEast, ViewEast), 0, Between(ViewSouth, ViewNorth));
            if (IsOutside(at, margin)) paint(at.X, at.Z, i);
        }

        return this;
    }

    public Mesh[] ToMeshes() => [.. districts.Values.Select(district => district.ToMesh()), Ground.ToMesh()];

    static Mesh Model(Action<MeshBuilder> shapes, float detail)
    {
        var mesh = new MeshBuilder { Detail = detail };
        shapes(mesh);
        return mesh.ToMesh();
    }

    static bool IsOutside(Vector3 point, float margin) =>
        Math.Abs(point.X) > Map.OuterWidth / 2 + margin || Math.Abs(point.Z) > Map.OuterDepth / 2 + margin;

    bool IsFree(Vector3 point) => !taken.Exists(spot => Vector3.Distance(spot.Centre, point) < spot.Radius);

    MeshBuilder DistrictAt(Vector3 point)
    {
        var key = ((int)MathF.Round(point.X / DistrictSize), (int)MathF.Round(point.Z / DistrictSize));
        if (!districts.TryGetValue(key, out var district)) districts[key] = district = new MeshBuilder { Detail = NearDetail };
        return district;
    }
}
