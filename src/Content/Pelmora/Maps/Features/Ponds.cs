namespace Murvilla.Content.Pelmora;

/// <summary>Water to swim in.</summary>
static class Ponds
{
    public static void Paint(Ground ground, Lot lot, Color water)
    {
        void Coat(Color color, float margin, int coat) =>
            ground.Patch(color, lot.Centre.X, lot.Centre.Z, lot.Length + margin, lot.Width + margin, coat, lot.Heading, wobble: 0.08f);

        Coat(Palette.Cream, 1.5f, Ground.TopCoat - 3);
        Coat(water.Lighter(0.4f), 1.1f, Ground.TopCoat - 2);
        Coat(water, 0.3f, Ground.TopCoat - 1);
        Coat(Color.Lerp(water, water * water, 0.4f), -1.2f, Ground.TopCoat);
    }
}
