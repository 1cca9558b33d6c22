namespace Murvilla.Pelmora;

/// <summary>A level's launcher: lobs harmless things at the player, for as long as the player is near and the clock runs.</summary>
public sealed class Throw : PelmoraBehaviour
{
    /// <summary>The share of its arc after which a shot heads straight for the target.</summary>
    const float ArcShare = 0.2f;

    const float ArrivedWithin = 0.2f;
    const float TurnSpeed = 360;
    const float AimedWithin = 15;
    const float RecoilSeconds = 0.5f;

    static readonly Vector3 Recoil = new(1.3f, 1.3f, 0.6f);

    float countDown;

    /// <summary>Swivels to face the target.</summary>
    public required Node Barrel { get; init; }

    /// <summary>Where the shots come out, and the puff that they come in.</summary>
    public required ParticleEmitter Muzzle { get; init; }

    public required Func<Node> bulletPrefab { get; init; }
    public required float distanceToShoot { get; init; }

    /// <summary>Seconds between two shots.</summary>
    public required float timeDelay { get; init; }

    /// <summary>The height of the whole arc, and the seconds that it would take.</summary>
    public required int jumpPower { get; init; }

    public required float jumpSpeed { get; init; }

    /// <summary>Metres a second after the arc.</summary>
    public required float bulletSpeed { get; init; }

    static Node target => Round.mainPlayer.Node;

    protected override void OnUpdate()
    {
        var way = target.Position - Node.Position;
        if (!Round.TimerOn || way.Length() >= distanceToShoot) return;
        var aim = Quaternion.LookAlong(way.Flat);
        Barrel.Rotation = Quaternion.RotateTowards(Barrel.Rotation, aim, TurnSpeed * Time.Delta);
        if (countDown > Time.Now || Quaternion.Angle(Barrel.Rotation, aim) > AimedWithin) return;

        // From now rather than from the last shot, or the shots that fell due while nobody was near would all come at once.
        countDown = Time.Now + timeDelay;
        Run(Shoot());
    }

    IEnumerator<Wait> Shoot()
    {
        Sfx.PlaySound(SoundClip.spawning, 0.4f);
        Muzzle.Play();
        Barrel.ScaleTo(1, RecoilSeconds).From(Recoil).Ease(Ease.OutElastic);
        var bullet = Node.Add(bulletPrefab().At(Node.ToLocal(Muzzle.Node.Position)));
        var arc = bullet.JumpTo(target.Position, jumpPower, 1, jumpSpeed);
        yield return Wait.Seconds(jumpSpeed * ArcShare);

        arc.Stop();
        while (bullet.Active && Vector3.Distance(bullet.Position, target.Position) > ArrivedWithin)
        {
            bullet.Position = Vector3.MoveTowards(bullet.Position, target.Position, bulletSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
