/*
 * Reacts to the cat and the teacher crossing a door's trigger. For the cat it only plays sounds,
 * as the hinge does the moving. For the teacher it turns the hinge spring off, tweens the leaves
 * open and disables the leaf's box; when she leaves, CloseBehindTeacher undoes all three. isOpen
 * follows OpenDoor and CloseDoor only, so a door pushed by the cat does not count as open.
 */
namespace Murvilla.Prank;

/// <summary>On a door's trigger. The cat pushes the door on its hinge; for the teacher it opens and closes by itself.</summary>
public class DoorManual : Behaviour
{
    const int OpeningClip = 0;
    const int ClosingClip = 1;

    AudioSource DoorAudio = null!;
    /// <summary>
    /// The second leaf's angles at creation, so it must start closed; the first leaf closes to zero
    /// instead.
    /// </summary>
    Vector3 door2ClosingValue;

    public bool isInteractable { get; init; } = true;
    public bool canOpenByTeacher { get; init; } = true;
    public float doorOpenTime { get; init; } = 1f;
    public float doorCloseTime { get; init; } = 1f;
    public Node? doorPivot { get; init; }
    public Node? doorPivot2 { get; init; }

    /// <summary>Local Euler angles of the open leaf; closed, they are zero.</summary>
    public Vector3 doorOpeningValue { get; init; }
    public Vector3 door2OpeningValue { get; init; }

    /// <summary>Carries the <see cref="Hinge"/> and the leaf's <see cref="BoxShape"/>.</summary>
    public required Node hingJoint { get; init; }

    /// <summary>Opening, then closing. They play on the source of this node.</summary>
    public required AudioClip[] AudioSourceclips { get; init; }

    public Node[] objectsToEnableOnClose { get; init; } = [];
    public Node[] objectsToDisableOnClose { get; init; } = [];
    public float[] timeForEnableObjectsOnClose { get; init; } = [];
    public float[] timeForDisableObjectsOnClose { get; init; } = [];
    public bool isOpen { get; private set; }
    public bool isLocked { get; private set; }

    public bool IsOpenDoor() => isOpen;

    public void ToggleDoorLockStatus(bool status) => isLocked = status;

    public virtual void OpenDoor()
    {
        // isInteractable holds back only the sound and the swing; this flag and the leaf's box
        // change either way.
        isOpen = true;
        OpenDoorManually();
        hingJoint.Require<BoxShape>().Enabled = false;
    }

    public virtual void CloseDoor()
    {
        isOpen = false;
        CloseDoorManually();
        // Nodes and delays are paired by index and a surplus is ignored: three nodes with two
        // delays switch only two.
        this.SwitchLater(objectsToEnableOnClose, timeForEnableObjectsOnClose, true);
        this.SwitchLater(objectsToDisableOnClose, timeForDisableObjectsOnClose, false);
        hingJoint.Require<BoxShape>().Enabled = true;
    }

    public void OpenDoorManually()
    {
        if (!isInteractable)
            return;
        PlayIfSilent(OpeningClip);
        Swing(doorPivot, doorOpeningValue, doorOpenTime);
        Swing(doorPivot2, door2OpeningValue, doorOpenTime);
    }

    public void CloseDoorManually()
    {
        PlayIfSilent(ClosingClip);
        Swing(doorPivot, Vector3.Zero, doorCloseTime);
        Swing(doorPivot2, door2ClosingValue, doorCloseTime);
    }

    public void DoorClosedOnRevive()
    {
        // Slam starts the closing clip first, so the PlayIfSilent inside CloseDoor finds the
        // source busy and adds no second one.
        Slam();
        CloseBehindTeacher();
    }

    protected override void OnCreate()
    {
        DoorAudio = Node.Require<AudioSource>();
        door2ClosingValue = doorPivot2?.LocalEulerAngles ?? Vector3.Zero;
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Tag == Tags.Player && isInteractable)
        {
            PlayIfSilent(OpeningClip);
        }
        else if (other.Node.Tag == Tags.Teacher && canOpenByTeacher)
        {
            // Off while the tween turns the door; CloseBehindTeacher turns it on again.
            hingJoint.Require<Hinge>().UseSpring = false;
            OpenDoor();
        }
    }

    protected override void OnTriggerExit(Shape other)
    {
        if (other.Node.Tag == Tags.Player)
            Slam();
        else if (other.Node.Tag == Tags.Teacher)
            CloseBehindTeacher();
    }

    static void Swing(Node? leaf, Vector3 angles, float seconds)
    {
        // A door closed halfway through opening would otherwise have two tweens turning the same
        // leaf.
        leaf?.StopTweens();
        leaf?.RotateLocalTo(Quaternion.Euler(angles), seconds);
    }

    void CloseBehindTeacher()
    {
        CloseDoor();
        hingJoint.Require<Hinge>().UseSpring = true;
    }

    void Slam()
    {
        // PlayIfSilent drops a clip while another plays, so an opening sound still running has to
        // be cut first.
        DoorAudio.Stop();
        PlayIfSilent(ClosingClip);
    }

    void PlayIfSilent(int clip)
    {
        // A door without a first pivot makes no sound.
        if (doorPivot is not null && !DoorAudio.IsPlaying)
            DoorAudio.PlayOneShot(AudioSourceclips[clip]);
    }
}
