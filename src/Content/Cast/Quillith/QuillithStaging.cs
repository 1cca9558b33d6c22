/*
 * Hangs the props and particle effects of the gags on a finished model. WithGags looks up the
 * bones by name, adds what the reactions need, then lets one helper for each gag add its own nodes
 * to the same model and head. The bones it asks for, among them Head, Skull, Chest, Skirt, GripR
 * and FootR, must exist beforehand. Run it once for each model, since every run adds a new set.
 * Node names are what cues find them by, so rename both together.
 */
using Murvilla.Foundation;
using static Murvilla.Content.GagEffects;
using static Murvilla.Content.Palette;
using static Murvilla.Content.Rig;

namespace Murvilla.Content;

/// <summary>Everything that the gags and tempers show on Quillith, hidden on her bones until its cue.</summary>
public static class QuillithStaging
{
    const float SteamSeconds = 1.1f;

    static readonly Vector3 Lips = new(0, 0.11f, 0.27f);
    static readonly Vector3 Nose = new(0, 0.24f, 0.3f);
    static readonly Vector3 EmojiPlace = new(-0.62f, 1.58f, 0.2f);

    /// <summary>Adds the staging to a model and returns the model.</summary>
    public static Node WithGags(this Node model)
    {
        var head = model["Head"];
        // The factor x goes into both the offset and the tilt, so opposite signs give mirrored
        // jets. Steam flows along the node's up, and a turn of 72 degrees lays it almost level,
        // pointing away from the head.
        head.WithPair((side, x) =>
            Bone("EarSteam" + side, (0.28f * x, 0.2f, 0.04f), null, Effects.Steam().Turned(0, 0, -72f * x))
                .With(Lasting(SteamSeconds)).Hidden());
        // Bonk shows this circling effect by the name Stars, not by its own name, Dizzy.
        head.With(Effects.Dizzy().At(0, 0.56f, 0).As("Stars"));
        model["Skirt"].Add(Patch("ClawMarks", (0, -0.28f, 0.325f), GagProps.ClawMarks).Hidden());
        model.Add(Bone("GroundHit", 0, null, Effects.Dust()).Hidden());
        model.Add(Effects.Poof().At(0, 0.9f, 0).Hidden());

        AddBalloon(model, head);
        AddCake(model, head);
        AddIron(model, head);
        AddBurger(model, head);
        return model;
    }

    static DisableMeWithDelay Lasting(float seconds) => new() { delayBeforeDisable = seconds };

    static void AddBalloon(Node model, Node head)
    {
        model["Skull"].Add(Bone("Drenched", 0, GagProps.WetHair, Drips("Drips", 0.35f).Scaled(3.8f).At(0, -0.8f, 0)).Hidden());
        head.With(
            Effects.Splash().At(Nose).Hidden(),
            Jet("Spit", 2.4f).At(Lips).Turned(55, 0, 0).Hidden(),
            Bone("Fish", (0, 0.66f, 0.08f), GagProps.Goldfish).Hidden());
        model["Chest"].Add(Spray("Spray").At(0, 0.3f, 0).Hidden());
        model.Add(Patch("Puddle", 0, GagProps.Puddle).Hidden());
    }

    static void AddCake(Node model, Node head)
    {
        model["Skull"].With(
            Bone("Cream", 0, GagProps.CreamedFace).Hidden(),
            Bone("Tongue", (0, -0.5f, 0.86f), GagProps.Tongue).Hidden());
        // Only the inner CakeObject is hidden here. StuckCake is a bare holder, so the cake
        // appears when the inner node is shown.
        head.With(
            Bone("StuckCake", (0, 0.23f, 0.4f), null, Bone("CakeObject", 0, GagProps.SquashedCake).Hidden()),
            Effects.Splash(Pink).At(Nose).As("CakeCrumbs"),
            Effects.Dizzy().At(0, 0.56f, 0).As("CakeDizzy"),
            Effects.Stars().At(0.27f, 0.36f, 0.25f).Turned(0, 0, -55).Scaled(0.45f).As("EyeStar"));
        model.Add(Emoji("SmugEmoji", Moods.Smug).At(EmojiPlace));
    }

    static void AddIron(Node model, Node head)
    {
        model["Skull"].Add(Patch("IronMark", 0, GagProps.IronMark).Hidden());
        // The iron is turned and enlarged inside, and the holder stretches it outside, so the
        // stretch follows the head's axes however the iron lies. Along the head's z that makes 1.3
        // times 2.4, or 3.12.
        head.With(
            Bone("FaceIron", (0, 0.22f, 0.33f), null, Bone("IronBody", 0, GagProps.Iron).Turned(-90, 180, 0).Scaled(1.3f))
                .Scaled(0.95f, 1f, 2.4f).Hidden(),
            Effects.Hit().At(Nose).As("IronHit"),
            Effects.Of("Reform", ParticleKinds.Glint with { Burst = 10, Radius = (0.3f, 0.4f), Speed = (1f, 2f), Drag = 3 })
                .At(Nose).Hidden());
        model["FootR"].Add(Bone("SoreToe", 0, GagProps.SoreToe).Hidden());
        // FootIron hangs from the model itself and does not follow the foot when it lifts, while
        // SoreToe sits on FootR and does.
        model.With(
            Bone("FootIron", (0.14f, 0.08f, 0.2f), GagProps.Iron).Scaled(1.15f).Hidden(),
            Bang().At(0.62f, 0.7f, 0.45f).Scaled(0.85f),
            Emoji("InjuredEmoji", Moods.Dizzy).At(EmojiPlace));
    }

    static void AddBurger(Node model, Node head)
    {
        model["GripR"].Add(Bone("Burger", (-0.15f, 0.04f, 0.02f), GagProps.Burger).Hidden());
        head.With(
            Effects.Hit().At(Nose).Scaled(0.7f).As("BurgerHit"),
            Crumbs("BurgerCrumbs").At(Lips).Turned(60, 0, 0).Hidden(),
            FireBreath().At(Lips).Turned(100, 0, 0).Hidden(),
            Spray("Sweat").At(0, 0.42f, 0).Scaled(0.5f).Hidden(),
            Effects.Smoke().At(0, 0.7f, 0).Scaled(0.5f).As("Smoulder"));
        model["Skull"].Add(Patch("Smoulder", 0, GagProps.Smudges).Hidden());
        model["Skirt"].Add(Effects.Fire().At(0, -0.2f, -0.4f).Turned(-20, 0, 0).Scaled(1.7f).As("SeatFire"));
        // ScaredEmoji is shifted to (-0.77, 1.93, 0.2), up and aside from the place the other
        // emojis share.
        model.With(
            Effects.Blast().At(0, 1.1f, 0.1f).Scaled(0.6f).As("BurgerBlast"),
            Emoji("EatEmoji", Moods.Laughing).At(EmojiPlace),
            Emoji("ScaredEmoji", Moods.Terrified).At(EmojiPlace + new Vector3(-0.15f, 0.35f, 0)));
    }
}
