namespace Murvilla.Engine;

/// <summary>A volume shared by several sources.</summary>
public sealed class MixerGroup
{
    public float Decibels { get; set; }

    internal float Gain => MathF.Pow(10f, Decibels / 20f);
}
