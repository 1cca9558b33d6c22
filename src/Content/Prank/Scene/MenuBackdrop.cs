/*
 * Sets up the scene behind the menu: a swaying camera on a tripod, Quillith in the costume worn
 * when Build runs, and the cat. The component on the root then watches LevelManager and has the
 * backdrop destroyed once a level is current.
 */
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>Behind the menu, until a level comes: Quillith at her coffee, and the cat plotting beside her, its head cocked.</summary>
sealed class MenuBackdrop : Behaviour
{
    const float SwayDegrees = 2.5f;
    const float SwaySeconds = 7f;

    static readonly Spot CatPlace = new(5.1f, 10.5f, 140f);
    static readonly StateMachine Plotting = StateMachine.Of(CatActs.Plot());

    public static Node Build()
    {
        var (position, angles) = Spots.MenuCamera;
        // Starts at one end of the sway and takes 7 seconds to cross the 5 degrees to the other.
        // The tripod holds the menu camera's angles, so the swing is centred on them.
        var camera = new Node("Camera").Turned(-SwayDegrees).With(
            new Camera { FieldOfView = 50f, Order = -1 },
            new TweenAnimation(node => node.RotateLocalTo(Quaternion.Euler(0, SwayDegrees, 0), SwaySeconds)
                .Ease(Ease.InOutSine).Loop(LoopType.PingPong)));
        var quillith = QuillithModel.Build(Outfits.Costumes[CostumeManager.Worn]).WithProps()
            .Animated(StateMachine.Of(QuillithChores.All[2])).With(new BlobShadow());
        var cat = Cats.Ginger.Build().Scaled(0.85f).Animated(Plotting).With(new BlobShadow { Radius = 0.3f });
        cat.Add(new HeadlookUp { head = cat["Head"] });
        return new Node("MenuBackdrop").With(
            new MenuBackdrop(),
            new AutoDestroy(),
            new Node("Tripod").At(position).Turned(angles.X, angles.Y, angles.Z).With(camera),
            Spots.MenuStage.Place(quillith),
            CatPlace.Place(cat));
    }

    protected override void OnLateUpdate()
    {
        // A missing LevelManager counts as no level. Build must keep AutoDestroy on the same node,
        // where Require looks for it.
        if (LevelManager.Instance?.currentLevel is not null)
            Node.Require<AutoDestroy>().DestroyMyself();
    }
}
