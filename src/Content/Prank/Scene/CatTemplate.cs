/*
 * Builds the player's hidden node with its head, eye, cameras, paws, bat and hand, and wires these
 * into the controller and the picker, with buttons from the given screens. Two cameras share the
 * eye: one draws the world, the other lays the Held layer over it. EventCamera makes a separate
 * hidden camera, which sees the world without what the cat holds.
 */
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>The player: a capsule with eyes, paws, and a hand for what it carries.</summary>
static class CatTemplate
{
    const float EyeHeight = 0.95f;
    const float Height = 1.05f;
    const float ViewAngle = 65f;

    /// <summary>A carried prop is drawn at this share of its size, so that it leaves the crosshair free.</summary>
    const float CarriedSize = 0.7f;

    static readonly Vector3 CarriedAt = new(0.1f, -0.27f, 0.62f);
    static readonly LayerMask World = LayerMask.AllBut(PrankLayers.Held);

    public static Node Build(PrankScreens screens)
    {
        var cat = new Node("Cat") { Tag = Tags.Player, Layer = Layers.Player }.Hidden();
        // The offsets of Head and Eye cancel out, so the eye is at EyeHeight whatever
        // CameraPosition is.
        var eye = cat.Add(new Node("Head").At(Vector3.Up * EyeHeight - FirstPersonController.CameraPosition))
            .Add(new Node("Eye") { Tag = Camera.MainTag }.At(FirstPersonController.CameraPosition));
        var view = eye.Add(new Camera { FieldOfView = ViewAngle, Layers = World });
        // The small Near keeps close paws from being cut off, the null Background leaves the
        // world's picture standing, and the shared ViewAngle makes the two pictures agree.
        eye.Add(new Node("PawsCamera"))
            .Add(new Camera { FieldOfView = ViewAngle, Order = 1, Near = 0.03f, Background = null, Layers = ~World });

        var bat = eye.Add(PowerUps.BatInHand());
        bat.SetLayerDeep(PrankLayers.Held);
        return cat.With(
            new CharacterController { Radius = 0.25f, Height = Height, Centre = Vector3.Up * Height / 2, StepHeight = 0.2f },
            new AudioSource(),
            new FirstPersonController
            {
                m_Camera = view,
                catAnimator = eye.Add(FirstPersonPaws.Build()).Require<Animator>(),
                ballontrigger = eye.Add(Claws()),
                m_JumpSound = CatSounds.Jump,
                m_LandSound = CatSounds.Land,
                m_WalkSpeed = 3f,
                m_JumpSpeed = 5.6f,
                m_GravityMultiplier = 1.6f,
                m_StickToGroundForce = 4f,
                m_StepInterval = 0.9f,
            },
            new MoveAbleObjects { pushForce = 0.25f },
            new HideSystem { hideButton = screens.Hide, unhideButton = screens.Unhide },
            new ObjectPicker
            {
                handPosition = eye.Add(Hand()),
                pickButton = screens.Pick,
                batInHand = bat,
                throwSource = cat.Add(new Node("Whoosh")).Add(new AudioSource { Clip = HouseSounds.Throw }),
                pickUpSound = HouseSounds.PickUp,
            });
    }

    public static Node EventCamera() =>
        new Node("EventCamera").Hidden().With(new Camera { FieldOfView = 55f, Order = 10, Layers = World });

    /// <summary>
    /// The trigger cube reaches from 0.35 to 1.35 ahead of the eye, and starts hidden.
    /// </summary>
    static Node Claws() => new Node("Claws") { Layer = Layers.IgnoreRaycast }.At(0f, -0.1f, 0.85f).Hidden()
        .With(new Body { IsKinematic = true }, new BoxShape { IsTrigger = true, Size = Vector3.One }, new BurstBallon());

    // A prop sits behind the hand's origin, so the hand faces the cat: a throw at something near then still goes forwards.
    static Node Hand()
    {
        // Divides HeldScale out, so that a prop held at that scale is drawn at CarriedSize.
        var hand = new Node("Hand").Turned(180f).Scaled(CarriedSize / PickableItem.HeldScale);
        // ToWorld is asked while the hand has no parent and still lies at the origin, so it yields
        // the held offset, turned and scaled. Taking that away brings the held point to CarriedAt.
        return hand.At(CarriedAt - hand.ToWorld(PickableItem.HeldPosition));
    }
}
