namespace Murvilla.Content;

/// <summary>Small motions that keep a screen alive. They run in real time, so also on a pause panel.</summary>
public static class Flourishes
{
    extension<T>(T widget) where T : SceneObject
    {
        /// <summary>Springs up to its size every time it is shown.</summary>
        public T PopsIn(float delay = 0f) => widget.Moves(
            node => node.ScaleTo(1f, 0.32f).From(delay > 0f ? 0f : 0.6f).Ease(Ease.OutBack).Delay(delay), anew: true);

        /// <summary>Slams down onto the screen every time it is shown.</summary>
        public T Stamps() => widget.Moves(node => node.ScaleTo(1f, 0.45f).From(2.2f).Ease(Ease.OutBounce), anew: true);

        public T Pulses(float size = 1.06f, float seconds = 0.55f) =>
            widget.Moves(node => ToAndFro(node.ScaleTo(size, seconds)));

        public T Bobs(float x, float y, float seconds = 0.7f) =>
            widget.Moves(node => ToAndFro(node.MoveLocalTo(node.LocalPosition + new Vector3(x, y, 0f), seconds)));

        public T Sways(float degrees = 3f, float seconds = 1.2f) =>
            widget.Moves(node => ToAndFro(node.TweenValue(-degrees, degrees, seconds, angle => node.Tilted(angle))));

        public T Spins(float secondsPerTurn) =>
            widget.Moves(node => node.RotateBy(new Vector3(0f, 0f, -360f), secondsPerTurn).Ease(Ease.Linear).Loop(LoopType.Loop));

        T Moves(Func<Node, Tween> motion, bool anew = false)
        {
            widget.Host.Add(new TweenAnimation(node => motion(node).RealTime()) { RestartOnEnable = anew });
            return widget;
        }
    }

    /// <summary>Sweeps a gleam over the image every few seconds.</summary>
    public static Image Gleams(this Image image, float everySeconds = 2.6f) =>
        image.Moves(_ => image.Shine(everySeconds, sweepShare: 0.25f).Loop(LoopType.Loop));

    static Tween ToAndFro(Tween tween) => tween.Ease(Ease.InOutSine).Loop(LoopType.PingPong);
}
