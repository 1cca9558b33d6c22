/*
 * Makes the nodes of the things that the cat carries, breaks or bursts. ModelOf builds a model per
 * kind and colour on first request and caches it; Item, Balloon and Prepare go through it, so
 * copies of a prop share their meshes. Kinds decides the shape, the breaking sound and whether a
 * prop rolls, and a kind without an entry throws. Calling Prepare early moves the cost of
 * modelling away from the moment a prop first appears.
 */
using System.Collections.Concurrent;
using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Prank.Joinery;

namespace Murvilla.Content.Prank;

/// <summary>The things that the cat throws, breaks and bursts. Variants differ in colour.</summary>
public static class PropTemplates
{
    const int Variants = 6;
    const float BalloonHeight = 0.95f;
    const float SmallestShard = 0.03f;

    static readonly Material Glazed = new() { OutlineWidth = Material.InkWidth, Gloss = 0.8f };
    static readonly Material Broken = new() { DoubleSided = true };
    static readonly ConcurrentDictionary<(ItemsEnums, int), PropModel> Models = [];

    /// <summary>
    /// Measured from the middle of the balloon: from the floor at -0.95 up to -0.27, just inside
    /// the skin, whose lowest point is at -0.285.
    /// </summary>
    static readonly Mesh Tether = Model()
        .Rod(Palette.White, (0, -BalloonHeight, 0), (0, -0.27f, 0), 0.005f, segments: 3).ToMesh();

    static readonly Dictionary<ItemsEnums, Kind> Kinds = new()
    {
        [ItemsEnums.Plate] = new(PropShapes.Plate, HouseSounds.PlateBreak),
        [ItemsEnums.Mug] = new(PropShapes.Mug, HouseSounds.MugBreak),
        [ItemsEnums.Glass] = new(PropShapes.Glass, HouseSounds.GlassBreak),
        [ItemsEnums.Pot] = new(PropShapes.Pot, HouseSounds.PotBreak),
        [ItemsEnums.Vase] = new(PropShapes.Vase, HouseSounds.VaseBreak),
        [ItemsEnums.Gift] = new(PropShapes.Gift),
        [ItemsEnums.Book] = new(PropShapes.Book),
        [ItemsEnums.Ball] = new(PropShapes.Ball, Rolls: true),
        [ItemsEnums.Boxes] = new(PropShapes.Box),
        [ItemsEnums.Lamp] = new(PropShapes.Lamp),
        [ItemsEnums.Hammer] = new(PropShapes.Hammer),
        [ItemsEnums.GarageDoorKey] = new(PropShapes.Key),
        [ItemsEnums.Tutorial] = new(PropShapes.Wool, Rolls: true),
        [ItemsEnums.Blower] = new(PropShapes.Balloon),
    };

    public static Node Item(ItemsEnums kind, Vector3 standingOn, int variant = 0)
    {
        var (design, model) = (Kinds[kind], ModelOf(kind, variant));
        var item = new PickableItem
        {
            itemName = kind,
            Radius = model.Size.Length() / 2,
            BreakSound = design.BreakSound,
            BreakEffect = () => Crash(model.Color),
            PuffEffect = Thud,
        };
        // Models are centred, so the prop is raised by half its height: a mug 0.19 high has its
        // middle 0.095 above the point it stands on. Rollers get a stronger angular drag, which
        // brings them to rest.
        var prop = Showing(kind.ToString(), Tags.Item, model).At(standingOn + Vector3.Up * model.Size.Y / 2).With(
            design.Rolls ? new SphereShape { Radius = model.Size.Y / 2 } : new BoxShape { Size = model.Size },
            new Body { AngularDrag = design.Rolls ? 2.5f : 0.3f },
            item);
        // Asked after the item's fields are set. Shard places are relative to the prop's middle,
        // so together the hidden shards cover the whole model.
        if (item.isBreakable)
            prop.With([.. model.Shards.Select(shard => Shard(shard.Mesh).At(shard.Place))]);
        if (kind == ItemsEnums.Tutorial)
            prop.Add(Effects.Sparkle().Scaled(0.4f));
        return prop;
    }

    /// <summary>A balloon that sways on its string, at the height of the cat's paw.</summary>
    public static Node Balloon(Vector3 floorPoint, int variant = 0)
    {
        var model = ModelOf(ItemsEnums.Blower, variant);
        var balloon = Showing("Balloon", Tags.Balloon, model).At(floorPoint + Vector3.Up * BalloonHeight);
        // From 1.2 to 1.85 seconds by variant, so that balloons of different colours sway out of
        // step.
        float seconds = 1.2f + variant % Variants * 0.13f;
        var neverPicked = balloon.Add(new Node("OutOfReach").Hidden());
        balloon.Add(Effects.Pop(model.Color)).OnCue();
        return balloon.With(
            new MeshRenderer { Mesh = Tether },
            new BoxShape { Size = model.Size, IsTrigger = true },
            new AudioSource { Clip = HouseSounds.BalloonPop },
            new PickableItem { itemName = ItemsEnums.Blower, dependencyItemToCheck = neverPicked },
            new TweenAnimation(node => node.MoveLocalTo(node.LocalPosition + new Vector3(0.04f, 0.12f, 0), seconds)
                .Ease(Ease.InOutSine).Loop(LoopType.PingPong)));
    }

    /// <summary>Models every prop ahead of its first use, on any thread.</summary>
    public static void Prepare()
    {
        foreach (var (kind, design) in Kinds)
        {
            for (int variant = 0; variant < Variants; variant++)
            {
                var model = ModelOf(kind, variant);
                // Shards are lazy, so reading them is what does the work; the value is dropped
                // here, but the model keeps it.
                if (design.BreakSound is not null) _ = model.Shards;
            }
        }
    }

    /// <summary>
    /// Variant 7 shares the model of variant 1; pass zero or more, since % keeps a minus sign. Two
    /// threads may build the same key at once, yet GetOrAdd stores one model and returns it to
    /// both.
    /// </summary>
    static PropModel ModelOf(ItemsEnums kind, int variant) => Models.GetOrAdd((kind, variant % Variants), static key =>
        new PropModel(Kinds[key.Item1].Shapes(Bright(key.Item2)), Bright(key.Item2)));

    static Node Showing(string name, string tag, PropModel model) => new Node(name) { Tag = tag, Layer = Layers.Item }
        .With(new MeshRenderer { Mesh = model.Mesh, Material = Glazed }, new Highlight { Enabled = false });

    /// <summary>
    /// The pieces are open skins, hence the double-sided material. The box is cut to 0.6 of the
    /// piece but is at least 0.03 on each axis, so a flat piece still has some thickness to collide
    /// with.
    /// </summary>
    static Node Shard(Mesh mesh) => new Node("Shard").Hidden().With(
        new MeshRenderer { Mesh = mesh, Material = Broken },
        new BoxShape { Size = Vector3.Max(mesh.Bounds.Size * 0.6f, new Vector3(SmallestShard)) });

    static Node Crash(Color color) => new Node("Crash").With(
        Effects.Dust().Scaled(0.45f), Effects.Pop(color), new DisableEffect { destryTime = 1.5f });

    static Node Thud() => new Node("Thud").With(
        Effects.Poof().Scaled(0.3f),
        new AudioSource { Clip = HouseSounds.Clatter, PlayOnEnable = true, Range = 20 },
        new DisableEffect { destryTime = 1.5f });

    sealed record Kind(Func<Color, MeshBuilder> Shapes, AudioClip? BreakSound = null, bool Rolls = false);
}
