namespace Murvilla.Engine;

/// <summary>The one source of chance for the rules, so that a seed decides a whole run.</summary>
public static class Rng
{
    static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; an empty range gives its minimum.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : source.Next(min, limit);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector3 Range(Vector3 min, Vector3 max) => new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Seed(int seed) => source = new Random(seed);
}
