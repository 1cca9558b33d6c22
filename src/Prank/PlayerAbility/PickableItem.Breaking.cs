namespace Murvilla.Prank;

// A breakable prop draws itself with the renderer on its own node. Its direct children are its shards, each with a shape.
public sealed partial class PickableItem
{
    const float CrackSeconds = 0.3f;
    const float SettleSeconds = 2f;
    const float BossWinDelay = 1f;
    const float MeterSoundVolume = 0.5f;
    const float ShardMass = 0.025f;

    /// <summary>The share of its speed that a cracked prop keeps, so that it falls apart where it hit.</summary>
    const float CrackedSpeedShare = 0.2f;

    TransformData initialTransform;
    (Node Shard, TransformData Pose)[] childTransforms = [];

    /// <summary>It has been dropped, so its next contact breaks it.</summary>
    bool isBreakItem;

    /// <summary>Once broken it joins the teacher's list of repairs.</summary>
    bool addinBrokenList;

    /// <summary>Its break brought the chaos meter to the top, so once it has settled it asks for the win.</summary>
    bool fillsMeter;

    /// <summary>Scattered, and the dog has not yet heard it.</summary>
    bool broken;

    public float scatterForce { get; init; } = 1f;
    public Vector3 scatterRange { get; init; } = new(0.05f);

    /// <summary>The sound of this kind of prop breaking.</summary>
    public AudioClip? BreakSound { get; init; }

    /// <summary>Builds the burst of dust where it breaks, which removes itself.</summary>
    public Func<Node>? BreakEffect { get; init; }

    public bool isBreakable =>
        itemName is ItemsEnums.Plate or ItemsEnums.Mug or ItemsEnums.Glass or ItemsEnums.Pot or ItemsEnums.Vase;

    public bool IsInPieces { get; private set; }

    MeshRenderer parentRenderer => Node.Require<MeshRenderer>();

    /// <summary>Breaks it where it stands.</summary>
    public void Smash()
    {
        DropItem();
        addinBrokenList = true;
        BreakNearby();
        ScatterItem();
    }

    public void ScatterItem()
    {
        if (!isBreakable || IsInPieces || isHeld)
            return;
        IsInPieces = true;
        broken = true;
        foreach (var (shard, _) in childTransforms)
        {
            shard.SetParent(null);
            shard.SetLayerDeep(PrankLayers.Debris);
            var body = shard.Get<Body>() ?? shard.Add(new Body { Mass = ShardMass, ContinuousCollision = false });
            Show(shard);
            body.AddImpulse(Rng.Range(-scatterRange, scatterRange) * scatterForce);
        }

        if (BreakEffect is not null)
            Scenes.Spawn(BreakEffect(), Node.Position, Quaternion.Identity);
        parentRenderer.Enabled = false;
        SetHighlight(false);
        Node.Tag = Node.Untagged;
        Node.Layer = PrankLayers.Debris;
        if (Current.IsBossMode)
        {
            Current.Sounds.Cue(Current.Sounds.SliderSound, MeterSoundVolume);
            Current.Ui.smoothSlider.SetTargetValue(1, increase: true);
            fillsMeter = Current.Ui.smoothSlider.targetValue >= Current.Level.bossLevelData.numberOfTaskObjects;
        }

        StunDogIfInHisArea();
        After(SettleSeconds, DisableColliders);
    }

    /// <summary>Makes it whole again and puts it back where it began.</summary>
    public void ResetTransforms() => After(0, Mend);

    void RememberWhole()
    {
        if (!isBreakable)
            return;
        initialTransform = new(Node.Position, Node.Rotation);
        childTransforms = [.. Node.Children.Select(shard => (shard, new TransformData(shard.LocalPosition, shard.LocalRotation)))];
        foreach (var (shard, _) in childTransforms)
            Hide(shard);
    }

    /// <summary>It breaks on something other than the teacher, who hears it.</summary>
    void BreakNearby()
    {
        var teacher = Current.Teacher;
        var isNoticed = Current.IsBossMode
            ? !teacher.gettingScatteredObject && !Constant.isRepaired
            : !Current.AllTasksDone && !teacher.isAbilityAnimationIsPlaying;
        if (isNoticed)
        {
            teacher.IsScatterOnly |= Current.IsNormalMode;
            teacher.DistractedQuillithByPropSound();
            teacher.IsBreakingItem = true;
        }

        Crack();
    }

    void Crack()
    {
        isBreakItem = false;
        Node.Tag = Node.Untagged;
        Node.Get<Body>()?.Velocity *= CrackedSpeedShare;
        var source = Current.Sounds.BreakSoundrAudioSource;
        source.PlayOneShot(BreakSound ?? source.Clip);
        After(CrackSeconds, ScatterItem);
    }

    void DisableColliders()
    {
        if (Current.IsBossMode)
        {
            // A repair while it settles does not take the win away.
            if (fillsMeter)
                After(BossWinDelay, BossLevelCompleted);
            if (addinBrokenList)
                Current.Teacher.brokenObjectCollection.Add(Node);
        }

        Node.Get<Body>()?.IsKinematic = true;
        if (itemName != ItemsEnums.Vase)
            parentColliders?.Enabled = false;
    }

    static void BossLevelCompleted() => Current.Ui.BossLevelComplete();

    void Mend()
    {
        IsInPieces = false;
        broken = false;
        isBreakItem = false;
        Node.Position = initialTransform.Position;
        Node.Rotation = initialTransform.Rotation;
        foreach (var (shard, pose) in childTransforms)
        {
            Hide(shard);
            shard.SetParent(Node);
            shard.LocalPosition = pose.Position;
            shard.LocalRotation = pose.Rotation;
        }

        parentRenderer.Enabled = true;
        parentColliders?.Enabled = true;
        Node.Tag = Tags.Item;
        Node.Layer = Layers.Item;
        var body = Node.Require<Body>();
        body.IsKinematic = false;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    readonly record struct TransformData(Vector3 Position, Quaternion Rotation);
}
