namespace Murvilla.Engine;

/// <summary>How a scene is made.</summary>
/// <param name="Prepare">
/// Fills the caches that the scene draws on. A background load runs it on another thread, so it must touch no live node.
/// </param>
public sealed record SceneDefinition(int Index, string Name, Action<Scene> Build, Action? Prepare = null);
