namespace Murvilla.Prank;

/// <summary>Flies a camera from the hidden cat out to the teacher as she catches the dog, and back.</summary>
public sealed class CameraTransition : Behaviour
{
    const float OutSeconds = 3f;
    const float HoldSeconds = 3f;
    const float BackSeconds = 2f;
    const float ViewDistance = 2.8f;
    const float WallGap = 0.3f;
    const float ViewHeight = 1.5f;
    const float FocusHeight = 0.9f;

    /// <summary>Degrees from the line between the two, best first: from the side one sees both.</summary>
    static readonly float[] Bearings = [65, -65, 90, -90, 35, -35, 125, -125];

    public static CameraTransition? instance { get => field.OrNull(); private set; }

    /// <summary>A hidden camera that draws over the others.</summary>
    public required Node eventCamera { get; init; }
    public bool isTransitioning { get; private set; }

    public void TriggerEventView()
    {
        StopRoutines();
        Run(Fly(HideSystem.instance?.currentHidingSpot?.hidingCamera ?? Current.Cat.Eye));
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The place with the most room around the pair.</summary>
    static Vector3 Viewpoint(Vector3 focus, float heading)
    {
        var eye = focus with { Y = ViewHeight };
        return Bearings.Select(bearing => Vector3.FromHeading(heading + bearing)).Select(Reach).MaxBy(RoomAt);

        Vector3 Reach(Vector3 way) => Physics.CastSphere(eye, WallGap, way, out var wall, ViewDistance, PrankLayers.House, false)
            ? eye + way * wall.Distance
            : eye + way * ViewDistance;

        float RoomAt(Vector3 place) => MathF.Round(Vector3.Distance(place, eye), 1);
    }

    IEnumerator<Wait> Fly(Node fpsCamera)
    {
        var teacher = Current.Game.teacher.Position;
        var dog = Current.Game.DogAI.Position;
        var focus = ((teacher + dog) / 2) with { Y = FocusHeight };
        var viewpoint = Viewpoint(focus, (dog - teacher).Heading);

        isTransitioning = true;
        eventCamera.Position = fpsCamera.Position;
        eventCamera.Rotation = fpsCamera.Rotation;
        Show(eventCamera);
        Glide(viewpoint, Quaternion.LookAlong(focus - viewpoint), OutSeconds);
        yield return Wait.Seconds(OutSeconds + HoldSeconds);
        Glide(fpsCamera.Position, fpsCamera.Rotation, BackSeconds);
        yield return Wait.Seconds(BackSeconds);
        Hide(eventCamera);
        isTransitioning = false;
    }

    void Glide(Vector3 position, Quaternion rotation, float seconds)
    {
        eventCamera.MoveTo(position, seconds);
        eventCamera.RotateTo(rotation, seconds);
    }
}
