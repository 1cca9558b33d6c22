/*
 * Adds lookUpAngle to the head's local z angle, on top of its starting pose; a missing head only
 * logs a warning.
 */
namespace Murvilla.Foundation;

/// <summary>Tilts a head once, at the start.</summary>
public sealed class HeadlookUp : Behaviour
{
    public Node? head { get; init; }
    public float lookUpAngle { get; init; } = 15;

    protected override void OnStart()
    {
        if (head.Exists()) head.LocalEulerAngles += new Vector3(0, 0, lookUpAngle);
        else Log.Warning("Head transform is not assigned!");
    }
}
