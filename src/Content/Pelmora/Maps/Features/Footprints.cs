namespace Murvilla.Content.Pelmora;

/// <summary>Puddles of mud or paint, and the prints of those who have walked through them.</summary>
static class Footprints
{
    public static void PaintPuddle(Ground ground, Lot lot, Color color)
    {
        var (x, z) = (lot.Centre.X, lot.Centre.Z);
        ground.Patch(color.Darker(0.15f), x, z, lot.Length + 0.3f, lot.Width + 0.3f, Ground.TopCoat - 2, lot.Heading, wobble: 0.2f)
            .Patch(color, x, z, lot.Length, lot.Width, Ground.TopCoat - 1, lot.Heading, wobble: 0.2f);
        for (int i = 0; i < 7; i++)
        {
            var way = Quaternion.Euler(0, lot.Heading, 0) * (Vector3.FromHeading(i * 53 + 20) * new Vector3(lot.Length, 0, lot.Width));
            ground.Disc(color, x + way.X * 0.72f, z + way.Z * 0.72f, 0.12f + i % 3 * 0.06f, Ground.TopCoat)
                .Ring(color.Lighter(0.3f), x + way.X * (0.1f + i % 3 * 0.1f), z + way.Z * 0.27f, 0.12f + i % 2 * 0.1f, 0.06f, Ground.TopCoat);
        }
    }
}
