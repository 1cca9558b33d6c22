/*
 * Swaps one face material and shows or hides the splatter with it, so the two always change
 * together. Other code reaches it through the static instance.
 */
namespace Murvilla.Prank;

/// <summary>Puts cake on a model's face, and wipes it off.</summary>
public sealed class CakeFace : Component
{
    public static CakeFace? instance { get => field.OrNull(); private set; }

    public required Material FaceMaterial { get; init; }
    public required Material CakeMaterial { get; init; }
    public required MeshRenderer QuillithFace { get; init; }
    public required Node CakeSplatter { get; init; }

    public void CakeFaceEnable()
    {
        QuillithFace.Material = CakeMaterial;
        Show(CakeSplatter);
    }

    public void CakeFaceDisable()
    {
        QuillithFace.Material = FaceMaterial;
        Hide(CakeSplatter);
    }

    /// <summary>
    /// The latest one created replaces the one before.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
