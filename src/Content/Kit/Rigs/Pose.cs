using System.Collections.Immutable;

namespace Murvilla.Content;

/// <summary>
/// How some bones differ from their rest pose. Poses are immutable and combine with +, where the right one wins.
/// Figures face +z and their limbs hang down, so a negative x turn swings a limb forwards and a positive one bows a head.
/// Paired bones end in "L" and "R"; a positive z turn lifts the right one outwards.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    Pose(ImmutableDictionary<(string Bone, Channel Channel), Vector3> values) => Values = values;

    public ImmutableDictionary<(string Bone, Channel Channel), Vector3> Values { get; }

    public static Pose operator +(Pose under, Pose over) => new(under.Values.SetItems(over.Values));

    public Pose Turn(string bone, float x = 0f, float y = 0f, float z = 0f) => With(bone, Channel.Rotation, new(x, y, z));

    public Pose Move(string bone, float x = 0f, float y = 0f, float z = 0f) => With(bone, Channel.Position, new(x, y, z));

    public Pose Scale(string bone, float x, float y, float z) => With(bone, Channel.Scale, new(x, y, z));

    public Pose Scale(string bone, float all) => Scale(bone, all, all, all);

    /// <summary>Makes a bone shorter or taller and keeps its volume.</summary>
    public Pose Squash(string bone, float height) => Scale(bone, 1f / MathF.Sqrt(height), height, 1f / MathF.Sqrt(height));

    public Pose Show(params string[] bones) => Switch(bones, Vector3.One);

    public Pose Hide(params string[] bones) => Switch(bones, -Vector3.One);

    /// <summary>Turns the right bone of a pair as given, and the left one as its mirror image.</summary>
    public Pose TurnBoth(string pair, float x = 0f, float y = 0f, float z = 0f) =>
        Turn(pair + "R", x, y, z).Turn(pair + "L", x, -y, -z);

    public Pose MoveBoth(string pair, float x = 0f, float y = 0f, float z = 0f) =>
        Move(pair + "R", x, y, z).Move(pair + "L", -x, y, z);

    public Pose ScaleBoth(string pair, float x, float y, float z) => Scale(pair + "R", x, y, z).Scale(pair + "L", x, y, z);

    /// <summary>The same pose with left and right swapped.</summary>
    public Pose Mirror() => new(Values.ToImmutableDictionary(
        each => (OtherSide(each.Key.Bone), each.Key.Channel),
        each => each.Key.Channel switch
        {
            Channel.Position => each.Value * new Vector3(-1f, 1f, 1f),
            Channel.Rotation => each.Value * new Vector3(1f, -1f, -1f),
            _ => each.Value,
        }));

    /// <summary>This pose on one side and its mirror image on the other.</summary>
    public Pose BothSides() => Mirror() + this;

    Pose With(string bone, Channel channel, Vector3 value) => new(Values.SetItem((bone, channel), value));

    Pose Switch(string[] bones, Vector3 value) => bones.Aggregate(this, (pose, bone) => pose.With(bone, Channel.Active, value));

    static string OtherSide(string bone) => bone switch
    {
        [.. var pair, 'L'] => pair + "R",
        [.. var pair, 'R'] => pair + "L",
        _ => bone,
    };
}
