namespace Murvilla.Engine;

/// <summary>A set of groups, each known by the name of its volume.</summary>
public sealed class AudioMixer
{
    readonly Dictionary<string, MixerGroup> groups = [];

    public MixerGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new MixerGroup();

    public void SetDecibels(string name, float decibels) => Group(name).Decibels = decibels;
}
