namespace Murvilla.Prank;

/// <summary>The little scene in which she changes costume. Its public methods are events of its animation.</summary>
public sealed class ConstumeChange : Component
{
    int index;

    /// <summary>One hidden node for each costume.</summary>
    public required Node[] activeSelectedCostume { get; init; }
    public required Animator TeacherAnimator { get; init; }
    public required AudioSource CurrentCharacterSource { get; init; }

    /// <summary>For each costume the animator's bool that shows it off, or nothing.</summary>
    public required string[] animations { get; init; }
    public required Node rope { get; init; }
    public required Node selfieStick { get; init; }

    /// <summary>Seconds that the scene stays after the change.</summary>
    public float destroyTime { get; init; } = 3f;

    public void ChangeCostume()
    {
        ShowOnly(index, activeSelectedCostume);
        selfieStick.Active = index == (int)CoustumeTypes.TiktokGranny;
        rope.Active = index == (int)CoustumeTypes.CowGirl;
        if (animations[index].Length > 0)
            TeacherAnimator.SetBool(animations[index], true);
        PrefManager.CurrentSelectedCostumeNumber = PrefManager.SelectedCostumeNumber;
        Node.Destroy(destroyTime);
    }

    public void DisbaleQuillith() => Hide(Current.Game.teacher);

    public void PlayAudio() => CurrentCharacterSource.Play();

    protected override void OnCreate()
    {
        index = UIManager.IsFreeCostumeDue ? CostumeManager.FreeCostume : CostumeManager.Worn;
        ShowOnly(PrefManager.CurrentSelectedCostumeNumber, activeSelectedCostume);
    }

    protected override void OnEnable() => Constant.isCostumeChanging = true;
}
