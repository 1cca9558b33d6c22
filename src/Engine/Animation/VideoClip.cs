namespace Murvilla.Engine;

/// <summary>A short film: a template for a staged scene, with a camera and a timeline of its own, and how long it runs.</summary>
public sealed record VideoClip(string Name, float Length, Func<Node> BuildScene);
