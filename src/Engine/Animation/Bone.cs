/*
 * Gathers what the clips add to one node in a frame and writes the result over its rest pose.
 * Drive must claim a channel first, which records the rest value; then each frame runs Clear, Add
 * for each track and Write. BeginFade stores the node's pose as it stands, and Write blends from
 * there.
 */
namespace Murvilla.Engine;

/// <summary>A node as clips see it: its rest pose, and this frame's offsets from it.</summary>
sealed class Bone(Node node)
{
    // A channel that no clip has ever driven is left alone, so that rules and tweens can own it.
    bool movesPosition, movesRotation, movesScale, movesActive;
    Vector3 restPosition, restScale, fadePosition, fadeScale;
    Quaternion restRotation, fadeRotation;
    bool restActive;

    Vector3 position, turn, scale;
    bool active;

    public void Drive(Channel channel)
    {
        switch (channel)
        {
            // The rest pose is taken only once, before a clip has moved the channel. The fade
            // value is set too, since a bone bound during a fade missed BeginFade.
            case Channel.Position when !movesPosition:
                movesPosition = true;
                restPosition = fadePosition = node.LocalPosition;
                break;
            case Channel.Rotation when !movesRotation:
                movesRotation = true;
                restRotation = fadeRotation = node.LocalRotation;
                break;
            case Channel.Scale when !movesScale:
                movesScale = true;
                restScale = fadeScale = node.LocalScale;
                break;
            case Channel.Active when !movesActive:
                movesActive = true;
                // The frame's value is set as well, because binding happens after Clear has run.
                restActive = active = node.Active;
                break;
        }
    }

    public void BeginFade()
    {
        // Taken from the node itself, so a fade that interrupts another starts from the blended
        // pose.
        fadePosition = node.LocalPosition;
        fadeRotation = node.LocalRotation;
        fadeScale = node.LocalScale;
    }

    public void Clear()
    {
        position = turn = scale = Vector3.Zero;
        active = restActive;
    }

    public void Add(Channel channel, Vector3 value, float weight)
    {
        switch (channel)
        {
            case Channel.Position:
                position += value * weight;
                break;
            case Channel.Rotation:
                turn += value * weight;
                break;
            case Channel.Scale:
                // Summed as a distance from 1: a factor of 2 at weight 0.5 adds 0.5, giving 1.5
                // times the rest scale.
                scale += (value - Vector3.One) * weight;
                break;
            // A switch cannot be mixed, so only a weight of at least half counts, and 0 leaves the
            // rest state.
            case Channel.Active when weight >= 0.5f && value.X != 0f:
                active = value.X > 0f;
                break;
        }
    }

    /// <param name="fade">0 keeps the pose that the fade began with, 1 is all this frame's pose.</param>
    public void Write(float fade)
    {
        if (node.IsDestroyed)
            return;

        if (movesPosition)
            node.LocalPosition = Vector3.Lerp(fadePosition, restPosition + position, fade);
        if (movesRotation)
        {
            var rotation = restRotation * Quaternion.Around(turn, turn.Length());
            node.LocalRotation = fade < 1f ? Quaternion.Slerp(fadeRotation, rotation, fade) : rotation;
        }
        if (movesScale)
            node.LocalScale = Vector3.Lerp(fadeScale, restScale * (Vector3.One + scale), fade);
        // Not faded, and assigned only on a change.
        if (movesActive && node.Active != active)
            node.Active = active;
    }
}
