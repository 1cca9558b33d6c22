namespace Murvilla.Engine;

/// <summary>The known scenes, the one that is loaded, and the roots that live in it.</summary>
public static class Scenes
{
    static List<SceneDefinition> definitions = [];
    static HashSet<Action<Scene>> rehearsed = [];
    static List<Node> roots = [];
    static List<SceneObject> doomed = [];
    static SceneLoad? pending;

    /// <summary>Raised with a scene's name when its objects have been created and enabled, before they start.</summary>
    public static event Action<string>? Loaded;

    public static IReadOnlyList<SceneDefinition> All => definitions;
    public static IReadOnlyList<Node> Roots => roots;
    public static string CurrentName { get; private set; } = "";
    public static int CurrentIndex { get; private set; } = -1;

    public static void Define(
        int index, string name, Action<Scene> build, Func<Action>? prepare = null, Action<Scene>? rehearse = null)
    {
        definitions.RemoveAll(scene => scene.Index == index || scene.Name == name);
        definitions.Add(new SceneDefinition(index, name, build, prepare, rehearse));
    }

    /// <summary>Replaces the current scene at the end of the frame. Of several requests the last one counts.</summary>
    public static void Load(string name) => pending = new SceneLoad(Named(name), Task.CompletedTask);

    public static void Load(int index) => Load(Numbered(index).Name);

    /// <summary>Prepares a scene while the current one goes on.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var scene = Named(name);
        var prepare = scene.Prepare?.Invoke();
        var rehearse = scene.Rehearse is { } first && rehearsed.Add(first) ? first : null;
        return pending = new SceneLoad(scene, App.RunInBackground(rehearse is null ? prepare : () =>
        {
            prepare?.Invoke();
            rehearse(new Scene());
        }));
    }

    public static SceneLoad LoadInBackground(int index) => LoadInBackground(Numbered(index).Name);

    /// <summary>Puts a dormant node into the loaded scene as a root, which brings it to life.</summary>
    public static Node Spawn(Node node)
    {
        node.SetParent(null);
        AddRoot(node);
        node.RefreshLife();
        return node;
    }

    public static Node Spawn(Node node, Vector3 position, Quaternion rotation)
    {
        (node.Position, node.Rotation) = (position, rotation);
        return Spawn(node);
    }

    /// <summary>The first component of a kind on a live node. A search of the whole scene: not for every frame.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component
    {
        List<T> found = [];
        foreach (var root in roots) root.GetAll(found);
        if (!includeInactive) found.RemoveAll(component => !component.Node.IsLive);
        return found;
    }

    public static Node? FindTagged(string tag) => LiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static IEnumerable<Node> LiveNodes() => roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsLive);

    internal static void AddRoot(Node node)
    {
        if (node.IsSceneRoot) return;
        node.IsSceneRoot = true;
        roots.Add(node);
    }

    internal static void RemoveRoot(Node node)
    {
        node.IsSceneRoot = false;
        roots.Remove(node);
    }

    internal static void DestroyAtEndOfFrame(SceneObject thing) => doomed.Add(thing);

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (pending is { IsDue: true } load)
        {
            pending = null;
            Unload(keptToo: false);
            // What led to the load is kept before the new scene is built, which may take a while.
            Store.SaveInBackground();
            Activate(load.Scene);
            load.IsDone = true;
        }

        Behaviour.ForgetStopped();
    }

    internal static void Unload(bool keptToo)
    {
        // Everything is disabled before anything is destroyed, so a farewell callback still finds its neighbours.
        // It may also spawn something, which has to go as well.
        while (roots.FindAll(root => keptToo || !root.IsKept) is { Count: > 0 } leaving)
        {
            foreach (var root in leaving) root.Active = false;
            doomed.AddRange(leaving);
            DestroyDoomed();
        }
    }

    static void Activate(SceneDefinition definition)
    {
        (CurrentIndex, CurrentName) = (definition.Index, definition.Name);
        Log.Info($"Loading the scene \"{definition.Name}\".");
        var scene = new Scene();
        Guard.Run(scene, definition.Build);
        Node.BringToLife(scene.Roots.FindAll(root => root.Parent is null));
        Guard.Run(definition.Name, static name => Loaded?.Invoke(name));
    }

    static void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
    }

    static SceneDefinition Named(string name) =>
        definitions.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    static SceneDefinition Numbered(int index) =>
        definitions.Find(scene => scene.Index == index) ?? throw new ArgumentException($"There is no scene {index}.");
}
