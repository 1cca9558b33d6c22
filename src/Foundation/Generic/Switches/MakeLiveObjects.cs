namespace Murvilla.Foundation;

public sealed record EnableObjectsBySpecificScenes(SceneNames sceneName, IReadOnlyList<Node> objectsOnEnableOnScene);

/// <summary>Keeps its node across scene loads, and switches chosen nodes back on whenever their scene is loaded.</summary>
public sealed class MakeLiveObjects : Behaviour
{
    public IReadOnlyList<EnableObjectsBySpecificScenes> objectsToEnableBySpecificScenes { get; init; } = [];

    protected override void OnStart() => Node.KeepAcrossScenes();

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string name)
    {
        var entry = objectsToEnableBySpecificScenes.FirstOrDefault(each => each.sceneName.ToString() == name);
        foreach (var node in entry?.objectsOnEnableOnScene ?? []) node.Active = true;
    }
}
