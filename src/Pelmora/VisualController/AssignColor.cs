/*
 * Gives the emitters the Round.rgb entry that the saved throwable's index selects, and leaves
 * their colours alone when the index lies outside that list.
 */
namespace Murvilla.Pelmora;

/// <summary>Colours an effect after the chosen throwable.</summary>
public sealed class AssignColor : PelmoraBehaviour
{
    public required IReadOnlyList<ParticleEmitter> particleObjects { get; init; }

    public void ChangeColors()
    {
        int throwable = Saved.CurrentThrowable;
        if (throwable < 0 || throwable >= Round.rgb.Count) return;
        foreach (var emitter in particleObjects) emitter.StartColor = Round.rgb[throwable];
    }
}
