namespace Murvilla.Content;

/// <summary>
/// Writes a clip pose to pose. Each key is a whole pose: what it does not mention is as the model was built.
/// <code>
/// new Take("Hop").At(0f, Stand).At(0.2f, Crouch).At(0.4f, Air, Ease.OutQuad).At(0.7f, Stand, Ease.OutBack)
///     .Wobble("Head", 0.7f, 1.2f, z: 10f).On&lt;Feet&gt;(0.7f, feet => feet.Land()).Once(1.2f)
/// </code>
/// </summary>
public sealed class Take(string name)
{
    const int CycleKeys = 16;
    const float SwitchShare = 0.3f;

    readonly List<(float Time, Pose Pose, Ease Ease)> keys = [];
    readonly List<Track> extras = [];
    readonly List<ClipEvent> events = [];

    /// <summary>A looping clip from a pose for each angle of a full circle (in radians), such as a walk.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Pose> poseAt) =>
        new Take(name).Cycles(0f, seconds, 1, poseAt).Loop();

    /// <summary>Arrives in a pose at a time. OutBack overshoots it, InBack winds up first, OutQuad snaps to it.</summary>
    public Take At(float time, Pose pose, Ease ease = Ease.InOutSine)
    {
        keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>Stays in the last pose until a time.</summary>
    public Take Hold(float until) => At(until, keys[^1].Pose);

    /// <summary>Goes to and fro between two poses, from the first and back to it.</summary>
    public Take Swing(float from, float to, int times, Pose first, Pose second, Ease ease = Ease.InOutSine)
    {
        for (int i = 0; i <= 2 * times; i++)
            At(float.Lerp(from, to, i / (2f * times)), i % 2 == 0 ? first : second, ease);
        return this;
    }

    /// <summary>Runs through a cycle a number of times.</summary>
    public Take Cycles(float from, float to, int times, Func<float, Pose> poseAt)
    {
        var poses = Enumerable.Range(0, CycleKeys).Select(i => poseAt(i * MathF.Tau / CycleKeys)).ToArray();
        for (int i = 0; i <= CycleKeys * times; i++)
            At(float.Lerp(from, to, (float)i / (CycleKeys * times)), poses[i % CycleKeys], i == 0 ? Ease.InOutSine : Ease.Linear);
        return this;
    }

    /// <summary>Rocks a bone by some degrees on top of the poses, dying away like a struck spring.</summary>
    public Take Wobble(string bone, float from, float to, float x = 0f, float y = 0f, float z = 0f, float hertz = 4f) =>
        Oscillate(bone, from, to, new Vector3(x, y, z), hertz, diesAway: true);

    /// <summary>Rocks a bone steadily by some degrees on top of the poses: trembling, wagging, nodding.</summary>
    public Take Shake(string bone, float from, float to, float x = 0f, float y = 0f, float z = 0f, float hertz = 7f) =>
        Oscillate(bone, from, to, new Vector3(x, y, z), hertz, diesAway: false);

    /// <summary>Turns a bone at an even pace on top of the poses, and leaves it turned.</summary>
    public Take Spin(string bone, float from, float to, float x = 0f, float y = 0f, float z = 0f, Ease ease = Ease.Linear) =>
        Add(new Track(bone, Channel.Rotation, [new(from, default), new(to, new Vector3(x, y, z), ease)]));

    /// <summary>Shows a hidden node between two times.</summary>
    public Take Show(string bone, float from, float to = float.MaxValue) =>
        Add(new Track(bone, Channel.Active, [new(-1f, default), new(from, Vector3.One), new(to, default)]));

    /// <summary>Adds the motion of a take with a timing of its own, such as a prop's flight or a camera move.</summary>
    public Take And(Take other)
    {
        extras.AddRange(other.Tracks());
        events.AddRange(other.events);
        return this;
    }

    /// <summary>Calls a component beside the player of the clip. A model without that component skips the event.</summary>
    public Take On<T>(float time, Action<T> action) where T : Component => On(time, node =>
    {
        if (node.Get<T>() is { } receiver)
            action(receiver);
    });

    public Take On(float time, Action<Node> action)
    {
        events.Add(new ClipEvent(time, action));
        return this;
    }

    /// <summary>The finished clip; without a length it ends on its last pose.</summary>
    public Clip Once(float? seconds = null) => new(name, seconds ?? keys.Max(key => key.Time), false, Tracks(), events);

    /// <summary>The finished clip, looping. A length past the last pose leads back to the first.</summary>
    public Clip Loop(float? seconds = null)
    {
        float last = keys.Count == 0 ? 0f : keys.Max(key => key.Time);
        if (keys.Count > 0 && seconds > last)
            At(seconds.Value, keys[0].Pose);
        return new Clip(name, seconds ?? last, true, Tracks(), events);
    }

    Take Add(Track track)
    {
        extras.Add(track);
        return this;
    }

    Take Oscillate(string bone, float from, float to, Vector3 degrees, float hertz, bool diesAway)
    {
        int swings = Math.Max((int)MathF.Round((to - from) * hertz * 2f), 1);
        List<Keyframe> frames = [new(from, default), new(to, default, Ease.InOutSine)];
        for (int i = 0; i < swings; i++)
        {
            float size = (i % 2 == 0 ? 1f : -1f) * (diesAway ? 1f - (float)i / swings : 1f);
            frames.Add(new Keyframe(float.Lerp(from, to, (i + 0.5f) / swings), degrees * size, Ease.InOutSine));
        }
        return Add(new Track(bone, Channel.Rotation, frames));
    }

    IEnumerable<Track> Tracks() => keys.SelectMany(key => key.Pose.Values.Keys).Distinct().Select(TrackOf).Concat(extras);

    Track TrackOf((string Bone, Channel Channel) target)
    {
        var rest = target.Channel == Channel.Scale ? Vector3.One : Vector3.Zero;
        var frames = keys.OrderBy(key => key.Time)
            .Select(key => new Keyframe(key.Time, key.Pose.Values.GetValueOrDefault(target, rest), key.Ease))
            .ToArray();

        // A face leads the move that it belongs to, instead of changing when the body arrives.
        for (int i = frames.Length - 1; i > 0 && target.Channel == Channel.Active; i--)
            frames[i] = frames[i] with { Time = float.Lerp(frames[i - 1].Time, frames[i].Time, SwitchShare) };

        // A key in the middle of a run of equal values changes nothing.
        bool Matters(int i) =>
            i == 0 || i == frames.Length - 1 || frames[i].Value != frames[i - 1].Value || frames[i].Value != frames[i + 1].Value;
        return new Track(target.Bone, target.Channel, frames.Where((_, i) => Matters(i)));
    }
}
