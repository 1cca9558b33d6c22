/*
 * Keeps a list of the actors inside the trigger, fed by its enter and exit events, and a repeating
 * timer gives them ripples in turn. One emitter of each kind serves all swimmers, so it is moved
 * before it plays.
 */
using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>On a pond's trigger: a splash for whoever jumps in, and ripples round all who swim, seen or unseen.</summary>
sealed class Wakes(ParticleEmitter splash, ParticleEmitter ripple) : PelmoraBehaviour
{
    const float SecondsBetweenRipples = 0.2f;

    readonly List<Node> swimmers = [];
    int turn;

    protected override void OnStart() => Repeat(SecondsBetweenRipples, SecondsBetweenRipples, Ripple);

    protected override void OnTriggerEnter(Shape other)
    {
        if (!Tags.IsActor(other.Node.Tag)) return;
        if (!swimmers.Contains(other.Node)) swimmers.Add(other.Node);
        PlayAt(splash, other.Node);
        if (other.Node.Tag == Tags.Player) Sfx.sfxSource.PlayOneShot(PelmoraSounds.Splash);
    }

    protected override void OnTriggerExit(Shape other) => swimmers.Remove(other.Node);

    void Ripple()
    {
        // Nodes that are no longer live go first, so that no ripple is placed by one.
        swimmers.RemoveAll(static swimmer => !swimmer.IsLive);
        // One swimmer is served per tick: with three, each gets a ripple every 0.6 seconds.
        if (swimmers.Count > 0) PlayAt(ripple, swimmers[turn++ % swimmers.Count]);
    }

    static void PlayAt(ParticleEmitter effect, Node swimmer)
    {
        effect.Node.Position = swimmer.Position.Flat;
        effect.Play();
    }
}
