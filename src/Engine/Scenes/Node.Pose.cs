namespace Murvilla.Engine;

// Left-handed: x right, y up, z forward. The world pose is worked out when it is asked for.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 matrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Refreshed().matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned node hangs below an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => Refreshed().worldScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    /// <summary>Local space to world space, for row vectors as in <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    public ref readonly Matrix4x4 Matrix => ref Refreshed().matrix;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Quaternion.Conjugate(localRotation) * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition), localScale);

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.LookAlong(worldPoint - Position);

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    // The local pose as a chain, for templates: Lamp().At(1, 0, 2).Turned(90).Scaled(1.2f).
    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Node At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public Node Turned(float yaw) => Turned(0, yaw, 0);

    public Node Turned(float x, float y, float z)
    {
        LocalRotation = Quaternion.Euler(x, y, z);
        return this;
    }

    public Node Scaled(float factor) => Scaled(factor, factor, factor);

    public Node Scaled(float x, float y, float z)
    {
        LocalScale = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Switches the node off and returns it, for what a template shows only later.</summary>
    public Node Hidden()
    {
        Active = false;
        return this;
    }

    // An axis scaled to nothing cannot be undone; it is left as it is rather than made infinite.
    static Vector3 Divide(Vector3 a, Vector3 by) =>
        a / new Vector3(by.X == 0 ? 1 : by.X, by.Y == 0 ? 1 : by.Y, by.Z == 0 ? 1 : by.Z);

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        InvalidatePose();
    }

    void InvalidatePose()
    {
        if (poseIsStale) return;
        poseIsStale = true;
        foreach (var component in components) component.OnMoved();
        foreach (var child in children) child.InvalidatePose();
    }

    Node Refreshed()
    {
        if (!poseIsStale) return this;
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Refreshed() is { } parent)
        {
            matrix *= parent.matrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }

        poseIsStale = false;
        return this;
    }
}
