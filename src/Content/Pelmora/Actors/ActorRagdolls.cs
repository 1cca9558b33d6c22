using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The bodies that a character falls apart into when an obstacle hits it, and the effects of that.</summary>
static class ActorRagdolls
{
    /// <summary>Every part gets the same impulse, so this decides how far a ragdoll flies: about seven metres.</summary>
    const float PartMass = 3.8f;

    const float LimbRadius = 0.08f;

    /// <summary>Fits a cat or the teacher, whose bones have the same names, with a ragdoll that is switched off.</summary>
    public static Node WithRagdoll(this Node figure, float headRadius)
    {
        static SphereShape Ball(float height, float radius) => new() { Centre = Vector3.Up * height, Radius = radius };

        figure["Hips"].Limp(Node.Untagged, PartMass, Ball(0, 0.23f));
        figure["Chest"].Limp(Node.Untagged, PartMass, Ball(0.12f, 0.21f), Vector3.Up, swing: 30);
        figure["Head"].Limp(Node.Untagged, PartMass, Ball(0.26f, headRadius), Vector3.Up, swing: 35);
        foreach (string side in (string[])["L", "R"])
        {
            foreach (var (limb, next, swing) in (ReadOnlySpan<(string, string, float)>)
                     [("Arm", "Forearm", 130), ("Forearm", "Hand", 70), ("Leg", "Shin", 65), ("Shin", "Foot", 55)])
            {
                figure[limb + side].Dangling(Node.Untagged, -figure[next + side].LocalPosition.Y, LimbRadius, swing).Mass = PartMass;
            }
        }

        foreach (var part in RagDollParts.Below(figure)) part.SetLimp(false);
        return figure;
    }

    public static void Stock(ItemsPooler pooler)
    {
        const float TrailSeconds = 2, BlowSeconds = 1;
        pooler.poolerItems[Pool.FlyTrail] = new PoolerItem(FlyTrail, 4, TrailSeconds);
        pooler.poolerItems[Pool.Bonk] = new PoolerItem(() => Effects.Hit().Scaled(3), 3, BlowSeconds);
        pooler.poolerItems[Pool.Wallop] = new PoolerItem(() => Effects.Hit().With(Effects.Dust()).Scaled(2.6f), 3, BlowSeconds);
    }

    static Node FlyTrail() => Effects.Of("FlyTrail",
        ParticleKinds.Puff with { Rate = 26, Seconds = 1.1f, Size = (0.4f, 0.65f), Life = (0.35f, 0.55f), Speed = (0.2f, 0.6f) },
        ParticleKinds.Star with { Rate = 7, Seconds = 1.4f, Size = (0.4f, 0.55f), Speed = (1.5f, 2.5f), Cone = (0, 70), Colors = [Sun] });
}
