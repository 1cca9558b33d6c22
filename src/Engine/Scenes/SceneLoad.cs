namespace Murvilla.Engine;

/// <summary>A scene on its way in. It replaces the current one at the end of a frame, once it is ready and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while a ready scene is held back.</summary>
    public const float ReadyProgress = 0.9f;

    readonly Task preparation;

    internal SceneLoad(SceneDefinition scene, Task preparation) => (Scene, this.preparation) = (scene, preparation);

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : preparation.IsCompleted ? ReadyProgress : 0;

    internal SceneDefinition Scene { get; }
    internal bool IsDue => AllowActivation && preparation.IsCompleted;
}
