namespace Murvilla.Engine;

/// <summary>Finds the nodes that clips name below one root, and poses them.</summary>
sealed class Skeleton(Node root)
{
    readonly Dictionary<Node, Bone> bonesByNode = [];
    readonly List<Bone> bones = [];
    readonly Dictionary<Clip, Bone[][]> targetsByClip = [];

    public void BeginFade()
    {
        foreach (var bone in bones)
            bone.BeginFade();
    }

    public void Clear()
    {
        foreach (var bone in bones)
            bone.Clear();
    }

    public void Add(Clip clip, float time, float weight)
    {
        if (!targetsByClip.TryGetValue(clip, out var targets))
            targetsByClip[clip] = targets = Bind(clip);

        for (int i = 0; i < targets.Length; i++)
        {
            var track = clip.Tracks[i];
            var value = track.Sample(time);
            foreach (var bone in targets[i])
                bone.Add(track.Channel, value, weight);
        }
    }

    public void Write(float fade)
    {
        for (int i = 0; i < bones.Count; i++)
            bones[i].Write(fade);
    }

    Bone[][] Bind(Clip clip)
    {
        var nodes = NodesBelow(root).ToLookup(node => node.Name);
        return [.. clip.Tracks.Select(track =>
            (track.Bone == "" ? [root] : nodes[track.Bone]).Select(node => Drive(node, track.Channel)).ToArray())];
    }

    Bone Drive(Node node, Channel channel)
    {
        if (!bonesByNode.TryGetValue(node, out var bone))
            bones.Add(bonesByNode[node] = bone = new Bone(node));

        bone.Drive(channel);
        return bone;
    }

    // What hangs below another player is that player's to pose: a cat in her arms has a "Head" too.
    static IEnumerable<Node> NodesBelow(Node parent) =>
        parent.Children.SelectMany(child => child.Get<ClipPlayer>() is null ? NodesBelow(child).Prepend(child) : [child]);
}
