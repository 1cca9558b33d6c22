namespace Murvilla.Engine;

/// <summary>How a scene is made.</summary>
/// <param name="Prepare">
/// Says, as a background load is asked for, what fills the caches that the scene will draw on. That work runs on another
/// thread, so it must touch no live node and read nothing that the game may be changing.
/// </param>
/// <param name="Rehearse">
/// Puts the scene, or the part of it that touches nothing shared, together in a scene that never comes to life. It runs
/// after <see cref="Prepare"/> the first time in a run that a background load asks for it, so that the code which builds
/// the scene is compiled on the loading thread rather than in the frame that opens the scene. Scenes that share one
/// rehearsal have it once between them.
/// </param>
public sealed record SceneDefinition(
    int Index, string Name, Action<Scene> Build, Func<Action>? Prepare = null, Action<Scene>? Rehearse = null);
