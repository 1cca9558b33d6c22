/*
 * Calls the behaviours on the shape's node, then those on its body's node if that is another, so a
 * shared node hears the news once.
 */
namespace Murvilla.Engine;

/// <summary>Delivers a physics callback to the behaviours that it concerns.</summary>
internal static class Listeners
{
    public static void Tell<T>(Hull hull, T news, Action<Behaviour, T> callback)
    {
        var shapeNode = hull.Shape.Node;
        var bodyNode = hull.Mover?.Body.Node;
        Tell(shapeNode, news, callback);
        if (bodyNode is not null && bodyNode != shapeNode)
            Tell(bodyNode, news, callback);
    }

    public static void Tell<T>(Node node, T news, Action<Behaviour, T> callback)
    {
        // Count and IsLive are read anew each turn, so delivery stops once a callback ends the
        // node's life.
        for (int i = 0; i < node.Components.Count && node.IsLive; i++)
        {
            if (node.Components[i] is Behaviour listener)
                Guard.Run((callback, listener, news), static call => call.callback(call.listener, call.news));
        }
    }
}
