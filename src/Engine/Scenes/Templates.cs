namespace Murvilla.Engine;

/// <summary>The templates that rules ask for by path. A template is a function that builds a dormant node.</summary>
public static class Templates
{
    static Dictionary<string, Func<Node>> builders = [];

    public static IEnumerable<string> Paths => builders.Keys;

    public static void Define(string path, Func<Node> build) => builders[path] = build;

    /// <summary>A new dormant copy, or null if there is no such template.</summary>
    public static Node? Build(string path) => builders.GetValueOrDefault(path)?.Invoke();

    /// <summary>A new copy living in the loaded scene, or null if there is no such template.</summary>
    public static Node? Spawn(string path) => Build(path) is { } node ? Scenes.Spawn(node) : null;
}
