/*
 * Builds a display in which the throwables are scaled to a common size, centred on the axis they
 * turn about and left hidden, so that the caller chooses which to show through the models node.
 */
namespace Murvilla.Content.Pelmora;

/// <summary>The throwables, floating and turning over a pedestal.</summary>
static class ThrowableStand
{
    const float Height = 1.55f;
    const float Size = 2.5f;
    const float SecondsPerTurn = 6;

    static readonly StateMachine Hover =
        StateMachine.Of(Take.Cycle("Hover", 2.4f, angle => Pose.Rest.Move("Turntable", y: 0.1f * MathF.Sin(angle))));

    /// <param name="models">Has one hidden child for each throwable.</param>
    public static Node Build(out Node models)
    {
        models = new Node("Throwables").With([.. Throwables.All.Select(throwable => Centred(throwable.Model()).Hidden())]);
        models.Add(new TweenAnimation(node => node.RotateBy(new Vector3(0, 360, 0), SecondsPerTurn)
            .Ease(Ease.Linear).Loop(LoopType.Loop)));
        var turntable = new Node("Turntable").At(0, Height, 0).Turned(16, 0, 0).With(models);
        return new Node("Place")
            .With(turntable, Effects.Sparkle().At(0, Height, 0).Scaled(2), new BlobShadow { Radius = 0.8f }).Animated(Hover);
    }

    static Node Centred(Node model)
    {
        var bounds = model.MeshBounds();
        // The flat size counts for 0.85 of its length: a model 2 high with a flat length of 4
        // gives max(2, 3.4), and is scaled by 2.5 / 3.4, about 0.74.
        float widest = MathF.Max(bounds.Size.Y, bounds.Size.Flat.Length() * 0.85f);
        // The shift is made inside the scaled wrapper, in the model's own units, so its middle
        // lands on the wrapper's origin.
        return new Node(model.Name).Scaled(Size / widest).With(model.At(model.LocalPosition - bounds.Center));
    }
}
