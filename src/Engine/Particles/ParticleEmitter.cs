using System.Runtime.InteropServices;

namespace Murvilla.Engine;

/// <summary>
/// Throws out particles. An effect of several kinds is an emitter with more emitters on its child nodes: playing, stopping
/// and colouring reach them too. The node's scale scales the whole effect.
/// </summary>
public sealed class ParticleEmitter : Behaviour, IDrawable
{
    // Turning by this from each particle to the next spreads any number of them evenly.
    const float GoldenAngle = 2.39996f;

    static int emittersMade;

    readonly List<Particle> particles = [];

    // Its own source, so that adding an effect never changes how a seeded game plays out.
    readonly Random random = new(emittersMade++);
    float streamSecondsLeft;
    float owed;
    float heading;
    int burstOwed;

    struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public float Age, Life, Size, Angle, Spin;
        public Color Color;
    }

    public required ParticleStyle Style { get; init; }

    /// <summary>Whether showing the node plays the effect.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether the effect goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>When set, new particles take this colour in place of the style's.</summary>
    public Color? StartColor
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Node.Children.Count; i++)
                Node.Children[i].Get<ParticleEmitter>()?.StartColor = value;
        }
    }

    public bool IsPlaying => streamSecondsLeft > 0 || burstOwed > 0 || particles.Count > 0;

    float Scale => Node.WorldScale.Y;

    public void Play()
    {
        Begin();
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<ParticleEmitter>()?.Play();
    }

    /// <summary>Ends the stream. The particles that are out live on.</summary>
    public void Stop()
    {
        (streamSecondsLeft, burstOwed) = (0, 0);
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<ParticleEmitter>()?.Stop();
    }

    public void Draw(RenderView view)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Life;
            var size = particle.Size * Sample(Style.Sizes, progress, float.Lerp);
            var tint = Sample(Style.Tints, progress, Color.Lerp);
            var world = Matrix4x4.CreateScale(size) * Turn(particle, view);
            world.Translation = Style.FollowsNode ? Node.Position + particle.Position : particle.Position;
            view.Add(new DrawItem(Style.Mesh, Style.Material, world) { Tint = particle.Color * tint });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        (streamSecondsLeft, burstOwed) = (0, 0);
        particles.Clear();
    }

    // Particles are born here, not in Play, because callers often show an effect first and place it afterwards.
    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        var seconds = RealTime ? Time.RealDelta : Time.Delta;
        owed += Style.Rate * Math.Clamp(streamSecondsLeft, 0, seconds) + burstOwed;
        (streamSecondsLeft, burstOwed) = (streamSecondsLeft - seconds, 0);
        for (; owed >= 1; owed--)
            particles.Add(NewParticle());

        var fall = Vector3.UnitY * (Style.Gravity * Scale * seconds);
        var orbit = Quaternion.Around(Node.Up, Style.Orbit * seconds);
        var keep = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity - fall) * keep;
            particle.Position = orbit * particle.Position + particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    static T Sample<T>(T[] keys, float progress, Func<T, T, float, T> blend)
    {
        var place = progress * (keys.Length - 1);
        return blend(keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place % 1);
    }

    void Begin() => (streamSecondsLeft, burstOwed) = (Style.Rate > 0 ? Style.Seconds : 0, Style.Burst);

    Particle NewParticle()
    {
        heading = (heading + GoldenAngle) % MathF.Tau;
        var direction = Vector3.Transform(DirectionIn(Style.Cone, heading), Node.Rotation) * Scale;
        return new Particle
        {
            Position = direction * Within(Style.Radius) + (Style.FollowsNode ? Vector3.Zero : Node.Position),
            Velocity = direction * Within(Style.Speed),
            Axis = DirectionIn((0, 180), Within((0, MathF.Tau))),
            Life = Within(Style.Life),
            Size = Within(Style.Size) * Scale,
            Angle = Style.Spin > 0 ? Within((0, MathF.Tau)) : 0,
            Spin = float.DegreesToRadians(Within((-Style.Spin, Style.Spin))),
            Color = StartColor ?? Style.Colors[random.Next(Style.Colors.Length)],
        };
    }

    Matrix4x4 Turn(in Particle particle, RenderView view) => Style.Facing switch
    {
        ParticleFacing.Camera => Matrix4x4.CreateRotationZ(particle.Angle) * view.Eye,
        ParticleFacing.Tumbling => Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle),
        ParticleFacing.Flight => UpAlong(particle.Velocity, particle.Axis),
        _ => Matrix4x4.CreateRotationY(particle.Angle),
    };

    static Matrix4x4 UpAlong(Vector3 velocity, Vector3 aside) => velocity.LengthSquared() < 1e-8f
        ? Matrix4x4.Identity
        : Matrix4x4.CreateWorld(Vector3.Zero, Vector3.Cross(velocity, aside), velocity);

    Vector3 DirectionIn((float Min, float Max) cone, float radiansRound)
    {
        var up = Within((MathF.Cos(float.DegreesToRadians(cone.Min)), MathF.Cos(float.DegreesToRadians(cone.Max))));
        var (sin, cos) = MathF.SinCos(radiansRound);
        var across = MathF.Sqrt(MathF.Max(1 - up * up, 0));
        return new Vector3(sin * across, up, cos * across);
    }

    float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
}
