/*
 * Sets out heaps of washing and hands a dealer what it needs to hide things under them. Build
 * makes one item for each of the finds, then a holder for each room with one placer per pile.
 * AddPile gives each place a visible heap and a hidden, strewn version, and the heap's Clothes
 * component knows both the strewn node and the placer. The two meshes are built once and shared by
 * all the piles.
 */
using Murvilla.Prank;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>Heaps of washing that the paw can scatter. In each of three rooms, one of them has something under it.</summary>
static class ClothesPiles
{
    const float Radius = 0.36f;
    /// <summary>
    /// Sets the height of the collision box. The top cream piece of Heap reaches about 0.33 + 0.06
    /// = 0.39, so the two should change together.
    /// </summary>
    const float Height = 0.4f;

    static readonly Spot[][] ByRoom =
    [
        [new(9.65f, 1.35f), new(11.4f, 1.6f, 70)],
        [new(17.4f, 5.5f, 140), new(21.5f, 0.6f, 200)],
        [new(15.1f, 5.45f, 30)],
    ];

    static readonly ItemsEnums[] Finds = [ItemsEnums.GarageDoorKey, ItemsEnums.Hammer, ItemsEnums.Book];

    static readonly Mesh Heap = Model()
        .Around(5, (b, i) => b.Box(Bright(i).Lighter(0.15f), (0, 0.08f, -0.19f), (0.36f, 0.15f, 0.3f), 0.075f, (-8, 20, 0)))
        .Around(3, (b, i) => b.Box(Bright(i + 5)
            .Lighter(0.15f), (0.04f, 0.21f, -0.1f), (0.34f, 0.13f, 0.26f), 0.065f, (-18, 35, 6)))
        .Box(Palette.Cream, (0, 0.33f, 0), (0.32f, 0.12f, 0.26f), 0.06f, (5, 20, -8))
        .Around(2, (b, i) => b
            .Tube(Bright(i), [(0, 0.39f, 0), (0, 0.35f, -0.2f), (0, 0.22f, -0.33f), (0.09f, 0.16f, -0.36f)], 0.04f, segments: 6)
            .Knob(Palette.White, (0.1f, 0.155f, -0.36f), 0.048f))
        .Garment(0, (-0.22f, 0.03f, 0), (90, 90, 0)).ToMesh();

    /// <summary>
    /// Each garment lies 2 mm above the one before, from 0.025 up to 0.037, so that overlapping
    /// cloth does not flicker.
    /// </summary>
    static readonly Mesh Strewn =
        Model().Around(7, (b, i) => b.Garment(i, (0, 0.025f + i * 0.002f, -0.2f), (90, i * 25 - 60, 0))).ToMesh();

    public static Node Build()
    {
        var washing = new Node("ClothesPiles");
        var dealer = washing.Add(new DynamicItemPlacers());
        dealer.objectsToPlace.AddRange(Finds.Select((kind, i) => washing.Add(PropTemplates.Item(kind, default, i))));
        foreach (var spots in ByRoom)
        {
            var room = washing.Add(new Node("Holder"));
            dealer.itemHolders.Add(room.Add(new DynamicItemHolder { placers = [.. spots.Select(spot => AddPile(room, spot))] }));
        }

        return washing;
    }

    static SimpleDynamicPlacer AddPile(Node room, Spot spot)
    {
        var place = room.Add(spot.Marker("Pile"));
        // At 0.15 the point is well below the heap's 0.4, so the heap covers what is put there.
        var placer = place.Add(new SimpleDynamicPlacer { placementPoint = place.Add(new Node("Underneath").At(0, 0.15f, 0)) });
        // Showing this node is enough to scatter the pile: the mesh appears and the rustle plays
        // on enable.
        var strewn = place.Add(new Node("Strewn").Hidden().With(
            new MeshRenderer { Mesh = Strewn },
            Effects.Poof().Scaled(0.45f),
            new AudioSource { Clip = HouseSounds.ClothesRustle, PlayOnEnable = true }));
        // The box is 0.36 * 1.6 = 0.576 wide, narrower than the full 0.72 across, so the cat can
        // brush the soft edges.
        place.Add(new Node("Heap").With(
            new MeshRenderer { Mesh = Heap, Material = Material.Inked },
            new BlobShadow { Radius = Radius * 1.5f },
            new BoxShape { Centre = Vector3.Up * Height / 2, Size = new(Radius * 1.6f, Height, Radius * 1.6f) },
            new Clothes { clothesToTurnOn = strewn, dynamicObject = placer }));
        return placer;
    }
}
