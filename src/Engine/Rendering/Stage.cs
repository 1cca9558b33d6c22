namespace Murvilla.Engine;

/// <summary>
/// Makes its node a little world of its own, for previews and videos: what is below it is seen only by cameras below it,
/// and they see nothing else.
/// </summary>
public sealed class Stage : Component;
