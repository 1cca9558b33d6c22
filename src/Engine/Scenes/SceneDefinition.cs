namespace Murvilla.Engine;

/// <summary>How a scene is made.</summary>
/// <param name="Prepare">
/// Says, as a background load is asked for, what fills the caches that the scene will draw on. That work runs on another
/// thread, so it must touch no live node and read nothing that the game may be changing.
/// </param>
public sealed record SceneDefinition(int Index, string Name, Action<Scene> Build, Func<Action>? Prepare = null);
