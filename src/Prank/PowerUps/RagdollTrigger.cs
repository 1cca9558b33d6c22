/*
 * Throws the limp copy about for a few seconds, then brings the teacher back. ActivateRagdoll
 * frees and pushes the bodies and starts a timer; when that ends, ActivateOriginalQuillith shows
 * and restarts the teacher and destroys this node.
 */
namespace Murvilla.Prank;

/// <summary>On the limp copy that stands in for the teacher after a bomb.</summary>
public sealed class RagdollTrigger : Behaviour
{
    const float LimpSeconds = 3.5f;

    static readonly Vector3 LeastForce = new(-2, 1, -1);
    static readonly Vector3 MostForce = new(6, 5, 5);

    public bool isRagdollActive { get; private set; }

    public void ActivateRagdoll()
    {
        // A second call while limp stiffens the copy instead of tossing it again.
        if (isRagdollActive)
        {
            DeactivateRagdoll();
            return;
        }

        // Bodies must stop being kinematic first, since a kinematic body does not respond to
        // forces.
        SetLimp(true);
        foreach (var body in Node.GetAll<Body>())
        {
            Flail.Toss(body);
            body.AddForce(Rng.Range(LeastForce, MostForce));
        }

        After(LimpSeconds, ActivateOriginalQuillith);
    }

    public void DeactivateRagdoll() => SetLimp(false);

    void SetLimp(bool limp)
    {
        isRagdollActive = limp;
        foreach (var body in Node.GetAll<Body>())
            body.IsKinematic = !limp;
        foreach (var shape in Node.GetAll<Shape>())
            shape.Enabled = limp;
    }

    void ActivateOriginalQuillith()
    {
        Show(Current.Teacher.NormalModel, Current.Teacher.shadow);
        Current.Teacher.StartQuillith();
        Current.Teacher.animator.Play("DustOff");
        Node.Destroy();
    }
}
