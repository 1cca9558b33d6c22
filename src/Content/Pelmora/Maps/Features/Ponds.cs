/*
 * Build makes the pond's trigger with its particles and swimming behaviours, while Paint draws the
 * water on the ground. Both need the same lot and colour, or the trigger and its picture part
 * ways.
 */
using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>Water to swim in.</summary>
static class Ponds
{
    public static Node Build(Lot lot, Color water)
    {
        var foam = water.Lighter(0.7f);
        var ring = ParticleKinds.Ring with { Colors = [foam] };
        var splash = Effects.Splash(water.Lighter()).Scaled(2.2f);
        var ripple = Effects.Of("Ripple", ring with { Size = (2.6f, 2.6f), Life = (0.7f, 0.7f) });
        // Unlike the ripple, which is played on cue, this emits by itself. The radius stops 0.4
        // short of half the width: a pond 4 wide has rings out to 1.6.
        var calm = Effects.Of("Calm", ring with
        {
            Burst = 0,
            Rate = 2,
            Cone = (90, 90),
            Radius = (0.3f, lot.Width / 2 - 0.4f),
            Size = (0.7f, 1.3f),
            Life = (1.4f, 1.8f),
        });
        return lot.Trigger("Pond", Layers.WaterSplash)
            .With(splash, ripple, calm, new SwimmingArea(), new Wakes(splash.OnCue(), ripple.OnCue()));
    }

    public static void Paint(Ground ground, Lot lot, Color water)
    {
        void Coat(Color color, float margin, int coat) =>
            ground.Patch(color, lot.Centre.X, lot.Centre.Z, lot.Length + margin, lot.Width + margin, coat, lot.Heading,
                wobble: 0.08f);

        Coat(Palette.Cream, 1.5f, Ground.TopCoat - 3);
        Coat(water.Lighter(0.4f), 1.1f, Ground.TopCoat - 2);
        Coat(water, 0.3f, Ground.TopCoat - 1);
        // Multiplying the colour by itself darkens the channels below 1: one of 0.5 ends at 0.4.
        Coat(Color.Lerp(water, water * water, 0.4f), -1.2f, Ground.TopCoat);
    }
}
