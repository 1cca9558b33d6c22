/*
 * Builds Quillith twice over: Model makes the animated figure with her wardrobe, props, gags and
 * the components that act on them, and Ragdoll makes a sooty, limp copy that is thrown as soon as
 * it exists. Model fills an AnimationHandler with nodes looked up by name, so the names here must
 * match those that the model, prop and gag builders use. Ragdoll reads the live game for her
 * outfit and for the direction of the throw, so GameManager and AiLocomotion must already have
 * their instances. Both use Sootable to decide what the soot covers.
 */
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>
/// Quillith as the prank game uses her: the model that hangs below her AI, and the ragdoll that a bomb leaves of her.
/// </summary>
public static class TeacherTemplate
{
    /// <summary>
    /// Shared by the ragdoll and the animation handler, so that both kinds of blast leave the same
    /// soot.
    /// </summary>
    static readonly Material Sooty = Washed(GagProps.Ash.WithAlpha(0.72f));
    internal static readonly Material Creamy = Washed(Palette.Cream.WithAlpha(0.85f));

    /// <summary>The kick of the bomb: up, and away from the cat, so that she stays in its view.</summary>
    static readonly Vector3 BlownAway = new(0f, 4f, 1.5f);

    /// <summary>It holds the nodes "Bat", "Rope" and "SelfieStick", and the effects "Splash", "BurgerHit" and "IronHit".</summary>
    public static Node Model(CostumeData[] costumeData)
    {
        var model = new Node("NormalModel") { Tag = Tags.TeacherHitBox, Layer = PrankLayers.Teacher }.With(QuillithModel.Undressed());
        var costumes = model.WithWardrobe(Outfits.Costumes);
        var maid = model.WithWardrobe(Outfits.Maid)[0];
        // Must come after the wardrobes, so that her clothes are in the list, and before the props
        // and gags, so that the broom or the burger never turns sooty with her.
        var body = Sootable(model);
        // Events, below, requires the animator and looks up the props and gags by name, so all of
        // them have to be attached first.
        model.WithProps().WithGags().Animated(QuillithMachine.Default);
        return model.With(
            new BoxShape { IsTrigger = true, Centre = new Vector3(0f, 0.9f, 0f), Size = new Vector3(0.75f, 1.8f, 0.75f) },
            Events(model, body),
            new AIPropManager { wateringCan = model["WateringCan"], coffeeMug = model["CoffeeMug"] },
            new CharacterCostumeHandler { Costumes = costumes, costumeData = costumeData, maidCostume = maid });
    }

    /// <summary>Singed and seeing stars, in whatever she is wearing.</summary>
    public static Node Ragdoll()
    {
        // The outfit is read at this moment, so the doll matches what she wears when the bomb goes
        // off.
        var doll = QuillithModel.Build(WornOutfit()).Posed(Moods.Dizzy + Moods.Lips(Mouth.Shout) + QuillithPoses.OpenHands);
        foreach (var part in Sootable(doll))
            part.Material = Sooty;
        // Added after the loop above, so that the smudges are not given the soot material
        // themselves.
        doll["Skull"].Add(Rig.Patch("Smudges", 0, GagProps.Smudges));
        doll["Head"].With(Effects.Dizzy().At(0f, 0.5f, 0f));
        doll["Chest"].With(Effects.Smoke().Scaled(0.5f));

        doll["Hips"].Limp(Node.Untagged, 4f, new SphereShape { Centre = new Vector3(0f, -0.1f, 0f), Radius = 0.29f });
        doll["Chest"].Limp(Node.Untagged, 3f, new SphereShape { Centre = new Vector3(0f, 0.2f, 0f), Radius = 0.21f }, Vector3.Up,
            25f);
        doll["Head"].Limp(Node.Untagged, 2f, new SphereShape { Centre = new Vector3(0f, 0.26f, 0f), Radius = 0.27f }, Vector3.Up,
            30f);
        // The names are put together from the side: "L" gives ArmL, ForearmL, LegL and ShinL.
        foreach (string side in (string[])["L", "R"])
        {
            doll["Arm" + side].Dangling(Tags.Arm, 0.26f, 0.07f, 130f);
            doll["Forearm" + side].Dangling(Tags.Arm, 0.32f, 0.06f, 70f);
            doll["Leg" + side].Dangling(Tags.Leg, 0.3f, 0.08f, 35f);
            doll["Shin" + side].Dangling(Tags.Leg, 0.32f, 0.07f, 45f);
        }

        doll.SetLayerDeep(PrankLayers.Debris);
        var game = GameManager.instance!;
        // The direction from the cat to her, flattened so that a difference in height does not
        // tilt the kick. It turns the 1.5 of BlownAway and leaves the upward 4: if she stands
        // straight along +X from the cat, the velocity is (1.5, 4, 0).
        var away = Quaternion.LookAlong((game.teacher.Position - game.player.Position).Flat);
        return doll.With(new RagdollTrigger(), new Catapult { Velocity = away * BlownAway });
    }

    /// <summary>
    /// Finds the outfit by position: the costume nodes were made from Outfits.Costumes in the same
    /// order, so an active third node means Outfits.Costumes[2]. The maid's dress wins if it is
    /// active, and is also the answer when no costume is, as FindIndex then gives -1.
    /// </summary>
    static Outfit WornOutfit()
    {
        var wardrobe = AiLocomotion.Instance!.characterCostumeHandler;
        int worn = Array.FindIndex(wardrobe.Costumes, costume => costume.Active);
        return wardrobe.maidCostume.Active || worn < 0 ? Outfits.Maid : Outfits.Costumes[worn];
    }

    /// <summary>
    /// Works on a copy, since a wash on Rig.Inked itself would tint everything that shares it.
    /// </summary>
    static Material Washed(Color wash)
    {
        var material = Rig.Inked.Copy();
        material.Wash = wash;
        return material;
    }

    /// <summary>Her clothes and hair. Her face and hands stay as they are, so that they can still act.</summary>
    static MeshRenderer[] Sootable(Node model)
    {
        Node[] bare = [model["Skin"], model["Face"], model["Cheeks"], model["HandL"], model["HandR"]];
        // Only parts in the plain inked material count, so putting Rig.Inked back later restores
        // each of them exactly.
        return [.. model.GetAll<MeshRenderer>().Where(part => part.Material == Rig.Inked && !bare.Any(part.Node.IsWithin))];
    }

    /// <summary>
    /// The cake changes the material of "Skin", which Sootable leaves out of the body, so cream and
    /// soot never compete for one renderer. Both go back to Rig.Inked.
    /// </summary>
    static AnimationHandler Events(Node model, MeshRenderer[] body) => new()
    {
        teacherAnimator = model.Require<Animator>(),

        ScreamSoundWhenRounding = QuillithVoice.RoundingScream,
        bunnySound = QuillithVoice.Bunny,
        cowGirlSound = QuillithVoice.Cowgirl,
        TikTokGrannySound = QuillithVoice.Selfie,
        screamQuillith = QuillithVoice.Roar,
        footStepAngry = GagSounds.Stomp,
        footStepAngry_scnd = GagSounds.SecondStomp,
        earsParticles = [model["EarSteamL"], model["EarSteamR"]],
        GroundHitParticles = model["GroundHit"],
        broom = model["Broom"],
        dustpan = [model["DustPan"], model["Brush"]],

        Burger = model["Burger"],
        BurgerVFX = model["BurgerCrumbs"],
        Fire = model["Fire"],
        BombEffect = model["BurgerBlast"],
        Body = body,
        BodyBombMaterial = Sooty,
        BodyNormalMaterial = Rig.Inked,
        BurgerEatEmoji = model["EatEmoji"],
        BurgerScaredEmoji = model["ScaredEmoji"],
        EatSound = GagSounds.Eat,
        BlastSound = GagSounds.Blast,
        BurgerScreamSound = GagSounds.BurgerScream,
        BurgerSniffingSound = GagSounds.BurgerSniffing,
        BurgerDrumSound = GagSounds.BurgerDrum,
        BurgerHitSound = GagSounds.BurgerHit,
        BurgerFireSound = GagSounds.BurgerFire,

        CakeObject = model["CakeObject"],
        CakeFace = model["Skin"].Require<MeshRenderer>(),
        CakeFaceMaterial = Creamy,
        NormalFaceAFterCake = Rig.Inked,
        CakeSplatter = model["Cream"],
        DizzyParticles = model["CakeDizzy"],
        EyeStarParticle = model["EyeStar"],
        LickSmugEmoji = model["SmugEmoji"],
        CakeHitSound = GagSounds.CakeHit,
        CakeDizzyAudio = GagSounds.CakeDizzy,
        CakeLickAudio = GagSounds.CakeLick,
        WinkEyeSound = GagSounds.WinkEye,
        AfterCakeHitSound = GagSounds.AfterCakeHit,
        SuspenseSound = GagSounds.Suspense,
        AfterLickSound = GagSounds.AfterLick,

        IronObj = model["FaceIron"],
        IronFootObj = model["FootIron"],
        InjuredEmoji = model["InjuredEmoji"],
        HitFaceVFX = model["IronMark"],
        FaceReformVFX = model["Reform"],
        BangText = model["BangText"],
        IronHitSound = GagSounds.IronHit,
        AfterIronHitSound = GagSounds.AfterIronHit,
        ScreamSound = QuillithVoice.HoppingScream,
    };
}
