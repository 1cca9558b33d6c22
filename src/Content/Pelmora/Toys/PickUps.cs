/*
 * Turns a MapPlan into one node that holds the coins, throwables, loot spots and power-ups of a
 * round. Scatter places them all, and Loot separately builds the ticket for the pool that Toys
 * fills. The builders share three helpers: Trigger makes the node with its touch sphere, Shown
 * wraps a mesh, and Floating lifts a model and lets it bob. What a pick-up gives is set in its
 * Collectables, which also gets references to the nodes it has to show or move.
 */
using Murvilla.Foundation;
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Strews a map with things to pick up.</summary>
public static class PickUps
{
    const int CoinWorth = 10;

    /// <summary>Leans a model back, so that it faces the camera above.</summary>
    const float Lean = 35;

    static readonly Material Bright = new() { OutlineWidth = 1.8f, LightWrap = 0.9f };
    static readonly Material ThrowablePad = GroundMarks.Circle(White);

    /// <summary>
    /// One pad material for each value of the enum, made up front and tinted with the colour of the
    /// icon. PowerUp looks its kind up here, so PelmoraIcons.Of has to cope with every value.
    /// </summary>
    static readonly Dictionary<PowerUps, Material> PowerUpPads =
        Enum.GetValues<PowerUps>()
            .ToDictionary(kind => kind, kind => GroundMarks.Circle(PelmoraIcons.Of(kind).Color.Lighter(0.1f)));

    /// <summary>
    /// The repeat component is made before the throwables because each of them keeps a reference to
    /// it, and it in turn lists them all. A plan without power-up points gets no power-ups;
    /// otherwise it needs at least three points, since PowerUpsOn reads numbers 0, 1 and 2.
    /// </summary>
    public static Node Scatter(MapPlan plan)
    {
        var all = new Node("PickUps").With([.. plan.Coins.Select(Coin)]);
        var repeat = all.Add(new ThrowablesRepeat());
        repeat.gameplayThrowables.AddRange(plan.Throwables.Select(place => all.Add(ThrowablePickUp(repeat).At(place))));
        foreach (var place in plan.Loot) all.Add(new Node("LootSpot").At(place).With(new LootSpot()));
        if (plan.PowerUps.Count > 0) all.Add(PowerUpsOn(plan.PowerUps));
        return all;
    }

    /// <summary>The pooled ticket.</summary>
    public static Node Loot() => Trigger("Loot", 0.7f).With(
        new LootManager(), new BlobShadow { Radius = 0.7f },
        Floating(Shown(PickUpMeshes.Ticket).Turned(Lean, 0, 12)).Pulses(1.15f),
        Effects.Sparkle().At(0, 1, 0).Scaled(2.4f));

    // Each side has a power-up of its own on the first point, and the two that they share on the next.
    static Node PowerUpsOn(List<Vector3> points)
    {
        var all = new Node("PowerUps");
        // Built once and put into both lists, so hider and seeker refer to the same two objects.
        // Calling Add again for the second list would leave duplicates on points 1 and 2.
        var (speed, pass) = (Add(PowerUps.speedbooster, 1), Add(PowerUps.PassingWall, 2));
        return all.With(new LoadPowerups
        {
            hiderPowerUps = [Add(PowerUps.invisible, 0), speed, pass],
            seekerPowerUps = [Add(PowerUps.xray, 0), speed, pass],
            allPowerupsPosition = points,
        });

        // Both the node's place and the point number it remembers come from the same index, which
        // keeps them in agreement. The node starts hidden.
        Collectables Add(PowerUps kind, int point) =>
            PowerUp(all.Add(Trigger($"{kind}PickUp", 1).At(points[point]).Hidden()), kind, point);
    }

    static Node Coin(Vector3 place)
    {
        // The starting angle depends on the place, so that neighbours do not spin in step: a coin
        // one metre further along x is 20 degrees ahead. The animation is handed this same node.
        var mesh = Shown(PickUpMeshes.Coin).At(0, 0.7f, 0).Turned(Lean, (place.X + place.Z) * 20, 0);
        return Trigger("Coin", 0.5f).At(place).With(
            mesh, new BlobShadow { Radius = 0.38f, Strength = 0.3f },
            new CoinAnimation { animatableMesh = mesh, animationSpeed = 110 },
            new Collectables { collectablesType = MyCollectables.coins, collectablesScore = CoinWorth });
    }

    static Node ThrowablePickUp(ThrowablesRepeat repeat)
    {
        // One hidden model for each throwable, in the order of Throwables.All. The turntable and
        // the Collectables get the same nodes, so showing one through the array shows it on the
        // turntable.
        Node[] models = [.. Throwables.All.Select(kind => kind.ModelInPlay().Scaled(1.25f).Hidden())];
        return Trigger("ThrowablePickUp", 0.7f).With(
            GroundMarks.Ring(ThrowablePad, 0.85f), new BlobShadow { Radius = 0.55f },
            Floating(new Node("Turntable").With(models).With(new Rotate { rotateAngle = new Vector3(0, 120, 0) })).PopsIn(),
            new Collectables { collectablesType = MyCollectables.throwables, throwables = models, throwableRepeat = repeat });
    }

    /// <summary>
    /// Fits an existing trigger node with its price tag, dial, pad, aura and model. The
    /// Collectables comes last because its countdown needs the finished dial, which stays hidden
    /// until then and after.
    /// </summary>
    static Collectables PowerUp(Node node, PowerUps kind, int point)
    {
        var color = PelmoraIcons.Of(kind).Color;
        var sign = Widgets.Canvas("Sign", sortOrder: -1).With(new WorldAnchor { Offset = Vector3.Up });
        sign.AddPriceTag(54).At(70, 70);
        var dial = sign.AddDial("Countdown", 150, color, out _).At(0, 230).PopsIn().Hidden();
        node.With(
            sign, GroundMarks.Ring(PowerUpPads[kind], 1.15f), Effects.Aura(color).At(0, GroundMarks.Height, 0).Scaled(1.7f),
            Floating(Shown(PickUpMeshes.Of(kind)).Turned(Lean, 0, 0).Scaled(1.15f)).PopsIn());
        return node.Add(new Collectables
        {
            collectablesType = MyCollectables.powerups,
            currentPowerUp = kind,
            currentAllocatedPoint = point,
            Countdown = new Countdown(dial, dial.AddHeading("3", 72, 100)),
        });
    }

    /// <summary>
    /// The sphere's centre is 0.8 above the ground, so with a radius of 0.5 it spans heights 0.3 to
    /// 1.3.
    /// </summary>
    static Node Trigger(string name, float radius) => new Node(name) { Layer = Layers.Unbaked }
        .With(new SphereShape { Radius = radius, Centre = Vector3.Up * 0.8f, IsTrigger = true });

    static Node Shown(Mesh mesh) => new Node("Mesh").With(new MeshRenderer { Mesh = mesh, Material = Bright });

    /// <summary>
    /// The bobbing is put on a node around the model, which leaves the model's own lean, scale and
    /// spin alone.
    /// </summary>
    static Node Floating(Node model) => new Node("Float").At(0, 0.9f, 0).Bobs(0, 0.25f).With(model);
}
