/*
 * Assembles the power-ups as pickable nodes, the bat held before the cat's eye, and the bomb's
 * blast. Models holds one centred mesh per ability type, shared by the nodes built from it; Build
 * and Model look the type up there, so a type without an entry throws. InTheHouse puts one
 * power-up at each place in Spots.PowerUps.
 */
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>The six power-ups, which hover and shine until the cat has earned them.</summary>
public static class PowerUps
{
    const float HoverHeight = 0.6f;
    const float BlastSeconds = 3f;

    static readonly Material Polished = new() { OutlineWidth = Material.InkWidth, Gloss = 1 };
    static readonly Material Radiance = new() { Unlit = true, Blend = Blend.Transparent, DoubleSided = true };

    static readonly Dictionary<AbilityType, PropModel> Models = new()
    {
        [AbilityType.Balloon] = new(PowerUpShapes.WaterBalloon(), Palette.Sky),
        [AbilityType.Cake] = new(PowerUpShapes.Cake(), Palette.Pink),
        [AbilityType.FireBurger] = new(PowerUpShapes.Burger(), Palette.Orange),
        [AbilityType.Iron] = new(PowerUpShapes.Iron(), Palette.Teal),
        [AbilityType.BaseballBat] = new(PowerUpShapes.Bat(), Palette.Sun),
        [AbilityType.Bomb] = new(PowerUpShapes.Bomb(), Palette.Red),
    };

    /// <summary>
    /// The centre is listed as a point so that it gets a vertex of full alpha; from there the rays
    /// fade to 0.7 at the notches (1 - 0.2 * 1.5) and 0.175 at the tips.
    /// </summary>
    static readonly Mesh Rays = new MeshBuilder()
        .Extrude(Palette.White, 0, [(0, 0), .. Outlines.Star(10, 0.55f, 0.2f), (0, 0.55f)], 0)
        .Recolor(vertex => Palette.Sun.Lighter(0.4f).WithAlpha(1 - vertex.Position.Length() * 1.5f)).ToMesh();

    public static Node InTheHouse() => new Node("PowerUps")
        .With([.. Spots.PowerUps.Select(place => Build(place.Key).At(place.Value.Position + Vector3.Up * HoverHeight))]);

    /// <summary>The bare model, about its middle.</summary>
    public static Node Model(AbilityType type) =>
        new Node("Model").With(new MeshRenderer { Mesh = Models[type].Mesh, Material = Polished });

    public static Node Build(AbilityType type)
    {
        var size = Models[type].Size;
        var model = Model(type).Turned(0, 0, type == AbilityType.BaseballBat ? 30 : 0);
        // Spins as a child, so the trigger box on the power-up itself stays still. Linear easing
        // lets one full turn run into the next without a hitch.
        var turntable = new Node("Turntable").With(
            model, new TweenAnimation(node => node.RotateBy(new Vector3(0, 360, 0), 4).Ease(Ease.Linear).Loop(LoopType.Loop)));
        var shine = Shine();
        // The box is at least 0.25 on each axis, so a thin thing is still easy to touch: the bat
        // is about 0.1 wide but gets 0.25.
        var powerUp = new Node(type.ToString()) { Tag = Tags.PowerUp, Layer = Layers.Item }.With(
            turntable,
            shine,
            new BoxShape { Size = Vector3.Max(size, new Vector3(0.25f)), IsTrigger = true },
            new Body { IsKinematic = true },
            new PickableItem { Radius = size.Length() / 2 },
            new PowerupTrigger { abilityType = type, ShinyVFX = shine, Mesh = turntable });
        if (type == AbilityType.Bomb)
        {
            // The fuse sound is one node made now, whereas explosionEffect takes the Explosion
            // method itself, so a blast is built when it is called for.
            var fuse = powerUp.Add(new Node("Fuse")).Add(new AudioSource { Clip = GagSounds.BombFuse, Loop = true, Range = 12 });
            powerUp.Add(new BombPowerup { explosionEffect = Explosion, fuseSound = fuse });
        }

        return powerUp;
    }

    /// <summary>Hidden, in the space of the cat's eye, and turning about its grip.</summary>
    public static Node BatInHand()
    {
        // The bat is 0.605 long and its model is centred, so lifting that by 0.25 leaves the pivot
        // about 0.05 above the lower end, within the grip.
        var bat = new Node("BatInHand").At(0.25f, -0.33f, 0.55f).Turned(18, 0, -8).Hidden();
        bat.With(
            Model(AbilityType.BaseballBat).At(0, 0.25f, 0),
            new ObjectSwing
            {
                swingAngleX = -55,
                swingAngleZ = 45,
                swingSound = bat.Add(new Node("Swing")).Add(new AudioSource { Clip = GagSounds.BatSwing }),
                hitSound = bat.Add(new Node("Hit")).Add(new AudioSource { Clip = GagSounds.BatHit }),
            });
        // Comes last, so that the model and both sound nodes are there to receive the layer.
        bat.SetLayerDeep(PrankLayers.Held);
        return bat;
    }

    static Node Shine()
    {
        var rays = new Node("Rays").At(0, 0, -0.2f).With(
            new MeshRenderer { Mesh = Rays, Material = Radiance }, new Rotate { rotateAngle = new(0, 0, 25) });
        return new Node("Shine").With(
            new Node("FacingTheCat").With(rays, new LookAt()), Effects.Sparkle().Scaled(0.5f), new BlobShadow { Radius = 0.3f });
    }

    static Node Explosion() => Effects.Blast().Scaled(0.55f).With(
        new AudioSource { Clip = GagSounds.Blast, PlayOnEnable = true }, new DestroyWithDelay { waitToDestroy = BlastSeconds });
}
