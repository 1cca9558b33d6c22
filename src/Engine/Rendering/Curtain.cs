namespace Murvilla.Engine;

/// <summary>On an opaque backdrop that fills the screen: while it is shown, the world behind it is not drawn.</summary>
public sealed class Curtain : Component
{
    static int shown;

    internal static bool IsDown => shown > 0;

    protected override void OnEnable() => shown++;

    protected override void OnDisable() => shown--;
}
