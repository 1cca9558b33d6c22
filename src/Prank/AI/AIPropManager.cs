/*
 * Shows or hides the watering can or the mug through one shared instance, which the first
 * component created claims.
 */
namespace Murvilla.Prank;

/// <summary>What the teacher holds during her chores.</summary>
public sealed class AIPropManager : Component
{
    public static AIPropManager? instance { get => field.OrNull(); private set; }

    public required Node wateringCan { get; init; }
    public required Node coffeeMug { get; init; }

    /// <summary>
    /// A prop other than WateringCan acts on the mug.
    /// </summary>
    public void SetPropStatus(Props prop, bool activeStatus) =>
        SetShown(activeStatus, prop == Props.WateringCan ? wateringCan : coffeeMug);

    protected override void OnCreate() => instance ??= this;
}
