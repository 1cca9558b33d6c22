/*
 * Binds the tracks of clips to nodes by name and passes their samples on to one bone per node. A
 * caller runs Clear, then Add for each clip with its weight, then Write. Add binds a clip on its
 * first use and keeps the result, so later frames only sample and add.
 */
namespace Murvilla.Engine;

/// <summary>Finds the nodes that clips name below one root, and poses them.</summary>
sealed class Skeleton(Node root)
{
    readonly Dictionary<Node, Bone> bonesByNode = [];
    readonly List<Bone> bones = [];
    /// <summary>
    /// For each clip, one array of bones per track, in the order of the clip's tracks.
    /// </summary>
    readonly Dictionary<Clip, Bone[][]> targetsByClip = [];

    /// <summary>Refilled for each clip that is bound, so that nodes added since are found.</summary>
    readonly Dictionary<string, List<Node>> nodesByName = [];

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
        // Indexed, since a foreach would throw if the list grew during a write.
        for (int i = 0; i < bones.Count; i++)
            bones[i].Write(fade);
    }

    Bone[][] Bind(Clip clip)
    {
        // The lists are emptied but kept for reuse; old entries would otherwise be bound twice.
        foreach (var named in nodesByName.Values)
            named.Clear();
        Collect(root);

        var targets = new Bone[clip.Tracks.Length][];
        for (int i = 0; i < targets.Length; i++)
        {
            var track = clip.Tracks[i];
            if (track.Bone == "")
                targets[i] = [Drive(root, track.Channel)];
            else
            {
                // A name that is not found gives an empty array, so its track does nothing.
                int count = nodesByName.TryGetValue(track.Bone, out var named) ? named.Count : 0;
                targets[i] = new Bone[count];
                for (int n = 0; n < count; n++)
                    targets[i][n] = Drive(named![n], track.Channel);
            }
        }
        return targets;
    }

    // What hangs below another player is that player's to pose: a cat in her arms has a "Head" too.
    void Collect(Node parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!nodesByName.TryGetValue(child.Name, out var named))
                nodesByName[child.Name] = named = [];
            // Added before the check for a player: the node that carries another player can still
            // be moved from here, but nothing below it can.
            named.Add(child);
            if (child.Get<ClipPlayer>() is null)
                Collect(child);
        }
    }

    Bone Drive(Node node, Channel channel)
    {
        // Clips share a node's bone, so their weighted values add up and the rest pose is recorded
        // once.
        if (!bonesByNode.TryGetValue(node, out var bone))
            bones.Add(bonesByNode[node] = bone = new Bone(node));

        bone.Drive(channel);
        return bone;
    }
}
