using Murvilla.Foundation;

namespace Murvilla.Content;

/// <summary>Small motions that keep a screen alive. They run in real time, so also on a pause panel.</summary>
public static class Flourishes
{
    const float PopSeconds = 0.32f;

    extension<T>(T widget) where T : SceneObject
    {
        /// <summary>Springs up to its size every time it is shown.</summary>
        public T PopsIn() => widget.Carries(new ScaleTween
        {
            shouldResetStartScale = true,
            startScale = new Vector3(0.6f),
            time = PopSeconds,
            EaseType = Ease.OutBack,
            ignoreTimeScale = true,
        });

        /// <summary>Springs up from nothing, a while after it is shown.</summary>
        public T PopsIn(float delay) =>
            widget.Moves(node => node.ScaleTo(1f, PopSeconds).From(0f).Ease(Ease.OutBack).Delay(delay), anew: true);

        /// <summary>Slams down onto the screen every time it is shown.</summary>
        public T Stamps() => widget.Moves(node => node.ScaleTo(1f, 0.45f).From(2.2f).Ease(Ease.OutBounce), anew: true);

        public T Pulses(float size = 1.06f, float seconds = 0.55f) =>
            widget.Moves(node => ToAndFro(node.ScaleTo(size, seconds)));

        public T Bobs(float x, float y, float seconds = 0.7f) =>
            widget.Moves(node => ToAndFro(node.MoveLocalTo(node.LocalPosition + new Vector3(x, y, 0f), seconds)));

        public T Sways(float degrees = 3f, float seconds = 1.2f) =>
            widget.Moves(node => ToAndFro(node.TweenValue(-degrees, degrees, seconds, angle => node.Tilted(angle))));

        public T Spins(float secondsPerTurn) =>
            widget.Carries(new RotateUnscale { rotateAngle = new Vector3(0f, 0f, -360f / secondsPerTurn) });

        T Moves(Func<Node, Tween> motion, bool anew = false) =>
            widget.Carries(new TweenAnimation(node => motion(node).RealTime()) { RestartOnEnable = anew });

        T Carries(Component effect)
        {
            widget.Host.Add(effect);
            return widget;
        }
    }

    /// <summary>Sweeps a gleam over the image every few seconds.</summary>
    public static Image Gleams(this Image image, float everySeconds = 2.6f) =>
        image.Moves(_ => image.Shine(everySeconds, sweepShare: 0.25f).Loop(LoopType.Loop));

    static Tween ToAndFro(Tween tween) => tween.Ease(Ease.InOutSine).Loop(LoopType.PingPong);
}
