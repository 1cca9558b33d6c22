namespace Murvilla.Engine;

/// <summary>The usual tweens.</summary>
public static class Tweening
{
    const float ShakesPerSecond = 12;

    extension(SceneObject owner)
    {
        /// <summary>Whether a tween made on this very node or component is under way.</summary>
        public bool IsTweening => Tween.AnyOn(owner);

        /// <summary>Stops the tweens made on this very node or component.</summary>
        public void StopTweens() => Tween.StopAll(owner);

        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            owner.TweenValue(() => from, to, seconds, set);

        public Tween TweenValue(Func<float> get, float to, float seconds, Action<float> set) =>
            new(owner, seconds, () => new Vector4(get()), (from, t) => set(float.Lerp(from.X, to, t)));

        public Tween TweenVector(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
            new(owner, seconds, () => new Vector4(get(), 0), (from, t) => set(Vector3.Lerp(from.AsVector3(), to, t)));

        Tween TweenRotation(Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set) =>
            new(owner, seconds, () => get().AsVector4(), (from, t) => set(Quaternion.Slerp(from.AsQuaternion(), to, t)));
    }

    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            node.TweenVector(() => node.Position, position, seconds, value => node.Position = value);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            node.TweenVector(() => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            node.TweenVector(() => node.LocalScale, scale, seconds, value => node.LocalScale = value);

        /// <summary>Turns the shorter way round.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds) =>
            node.TweenRotation(() => node.Rotation, rotation, seconds, value => node.Rotation = value);

        public Tween RotateLocalTo(Quaternion rotation, float seconds) =>
            node.TweenRotation(() => node.LocalRotation, rotation, seconds, value => node.LocalRotation = value);

        /// <summary>Turns about the node's own axes by any number of degrees, also more than a full turn.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds) =>
            new(node, seconds, () => node.LocalRotation.AsVector4(),
                (from, t) => node.LocalRotation = from.AsQuaternion() * Quaternion.Euler(degrees * t));

        /// <summary>Hops to a world position in arcs of the given height.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float seconds) =>
            new Tween(node, seconds, () => new Vector4(node.Position, 0), (from, t) =>
            {
                float arc = t * jumps % 1;
                node.Position = Vector3.Lerp(from.AsVector3(), position, t) + Vector3.Up * (4 * height * arc * (1 - arc));
            }).Ease(Ease.Linear);

        /// <summary>Rattles about the local position, ever less, and ends on it.</summary>
        public Tween Shake(Vector3 strength, float seconds) =>
            new Tween(node, seconds, () => new Vector4(node.LocalPosition, 0), (from, t) =>
            {
                var phase = new Vector3(1, 1.31f, 0.77f) * (t * seconds * ShakesPerSecond * MathF.Tau);
                node.LocalPosition = from.AsVector3() + Vector3.Sin(phase) * strength * (1 - t);
            }).Ease(Ease.Linear);
    }
}
