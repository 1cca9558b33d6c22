namespace Murvilla.Prank;

/// <summary>Makes a prop a power-up: an ad puts it in the cat's paws, and it starts its gag when it hits the teacher.</summary>
public sealed class PowerupTrigger : Behaviour
{
    const float BatVanishSeconds = 0.4f;
    const float HitVanishSeconds = 1f;
    const float MissVanishSeconds = 2f;

    public required AbilityType abilityType { get; init; }

    /// <summary>The shine of a power-up that waits to be taken.</summary>
    public required Node ShinyVFX { get; init; }

    /// <summary>The visible model, a child; a <see cref="TweenAnimation"/> on it may bob and turn it.</summary>
    public required Node Mesh { get; init; }

    public string EventPrefix => $"GamePlay:PowerUp:{abilityType}";

    PickableItem Item => Node.Require<PickableItem>();
    RewardedButton Ad => new(EventPrefix, abilityType.ToString());

    public void AddButtonListener() => Current.Ui.AbilityButton.Require<Button>().Clicked.Set(PickUpObj);

    public void PickUpObj()
    {
        Current.Sounds.Click();
        Ad.Press(RewardUser);
    }

    public void PickPowerUp()
    {
        Node.Tag = Node.Untagged;
        if (!Current.Picker.TryPickUp(Item))
            return;
        Hide(Current.Ui.AbilityButton);
        Current.Picker.isPickedPowerUp = true;
    }

    /// <summary>Ends the show that it puts on while it lies about.</summary>
    internal void OnPickedUp()
    {
        Hide(ShinyVFX);
        Node.GetInChildren<TweenAnimation>()?.Pause();
        Mesh.LocalRotation = Quaternion.Identity;
        Mesh.LocalPosition = Vector3.Zero;
        Constant.isBombEnable = abilityType == AbilityType.Bomb;
    }

    /// <summary>The first thing that it hits after the cat has thrown it.</summary>
    internal void OnImpact(Node other)
    {
        var teacher = Current.Teacher;
        if (other.Tag == Tags.Player)
            return;
        Current.Levels.CheckLevelEnd();
        if (other.Tag != Tags.Teacher || Constant.isRepaired || teacher.IsBatting || !teacher.NormalModel.Active)
        {
            Node.Destroy(MissVanishSeconds);
            return;
        }

        if (teacher.TeacherState == TeacherState.ChasePropSound)
            teacher.AfterChaseEndingScenerio();
        if (abilityType == AbilityType.Bomb)
            BlowHerUp(teacher);
        AbilityActivate();
        Hide(Mesh);
        Node.Destroy(HitVanishSeconds);
    }

    protected override void OnCreate() => Item.isAbility = true;

    void RewardUser()
    {
        if (abilityType != AbilityType.BaseballBat)
        {
            PickPowerUp();
            return;
        }

        AbilityManager.ActivateAbility(abilityType);
        Node.Destroy(BatVanishSeconds);
    }

    void AbilityActivate()
    {
        Current.Teacher.isAbilityAnimationIsPlaying = true;
        AbilityManager.ActivateAbility(abilityType);
    }

    void BlowHerUp(AiLocomotion teacher)
    {
        teacher.StopAI();
        teacher.Gags.ResetAllAnimations();
        Hide(teacher.NormalModel, teacher.shadow);
        teacher.PlayScreamAudio();
        var ragdoll = teacher.Node.Add(Current.Game.teacherRagdollModel());
        Show(ragdoll);
        Node.Require<BombPowerup>().Explode();
        ragdoll.Require<RagdollTrigger>().ActivateRagdoll();
    }
}
