using System.Numerics;

namespace Engine;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Viewer,

    /// <summary>Flat on the ground: shock waves and ripples.</summary>
    Up,

    /// <summary>Drawn out along its motion: sparks and rain.</summary>
    Motion,
}

/// <summary>Emits, moves and draws particles: pictures, or small tumbling meshes. Lengths follow its object's scale.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const float FadeOutShare = 0.4f;
    private const float StreakSeconds = 0.04f;

    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(1, 0.6f, 0.8f));

    private Particle[] particles = [];
    private int liveCount;
    private float elapsed;
    private float owed;
    private bool burstDue;

    public ParticleEmitter()
        : base(Material.Unlit) => CastShadows = false;

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>How many seconds a run, or one round of a loop, emits for.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }
    public int MaxParticles { get; set; } = 256;
    public EmitterShape From { get; set; }

    /// <summary>Whether particles move with the object after birth. Emitters in the UI want this.</summary>
    public bool LocalSpace { get; set; }

    public FloatRange StartLifetime { get; set; } = 0.6f;
    public FloatRange StartSpeed { get; set; } = 1;
    public FloatRange StartSize { get; set; } = 0.3f;
    public FloatRange StartRotation { get; set; }
    public FloatRange Spin { get; set; }
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Downward acceleration; negative lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast particles slow down, as a rate a second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the colour. With neither this nor a size curve, pictures fade and meshes shrink at the end.</summary>
    public Gradient? ColorOverLifetime { get; set; }
    public Curve? SizeOverLifetime { get; set; }

    public EffectShape Shape { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>Drawn in place of the picture. Give the emitter <see cref="Material.Lit"/> for shaded debris.</summary>
    public Mesh? Mesh { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether this emitter, or one below it, emits or still has live particles.</summary>
    public bool IsPlaying => PlaysWithin(SceneObject);

    /// <summary>The live particles, to read or to change in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, liveCount);

    /// <summary>Starts a run from its beginning, here and on the emitters below this object.</summary>
    public void Play() => ForFamily(static emitter => emitter.Begin());

    /// <summary>Ends the emission here and below; live particles run their course.</summary>
    public void Stop() => ForFamily(static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the live particles here and below.</summary>
    public void Clear() => ForFamily(static emitter => emitter.liveCount = 0);

    public void Emit(int count = 1)
    {
        count = Math.Min(count, MaxParticles - liveCount);
        if (liveCount + count > particles.Length)
            Array.Resize(ref particles, (int)BitOperations.RoundUpToPowerOf2((uint)(liveCount + count)));
        for (var i = 0; i < count; i++)
            particles[liveCount++] = Spawn();
    }

    public override void Draw(RenderList list)
    {
        if (liveCount == 0)
            return;

        var space = LocalSpace ? SceneObject.WorldMatrix : Matrix4x4.Identity;
        if (Mesh is not null)
            DrawMeshes(list, Mesh, space);
        else if (list.Pass != RenderPass.Shadow)
            DrawPictures(list, space);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        liveCount = 0;
    }

    // Late, so that an effect that is placed after it was switched on emits from the right spot.
    protected override void OnLateUpdate()
    {
        // Most emitters of a battle sit idle between bursts; they have nothing to move.
        if (liveCount == 0 && !IsEmitting)
            return;

        Advance(Time.Delta);
        if (IsEmitting)
            EmitFor(Time.Delta);
    }

    private void ForFamily(Action<ParticleEmitter> act)
    {
        act(this);
        ForChildren(SceneObject, act);
    }

    private static void ForChildren(SceneObject parent, Action<ParticleEmitter> act)
    {
        foreach (var child in parent.Children)
        {
            if (child.Get<ParticleEmitter>() is { IsActiveAndEnabled: true } emitter)
                act(emitter);
            ForChildren(child, act);
        }
    }

    private static bool PlaysWithin(SceneObject node)
    {
        foreach (var behaviour in node.Behaviours)
            if (behaviour is ParticleEmitter { IsEmitting: true } or ParticleEmitter { liveCount: > 0 })
                return true;
        foreach (var child in node.Children)
            if (PlaysWithin(child))
                return true;
        return false;
    }

    private void Begin()
    {
        IsEmitting = burstDue = true;
        elapsed = owed = 0;
    }

    private void EmitFor(float seconds)
    {
        owed += Rate * (Loop ? seconds : Math.Min(seconds, Duration - elapsed));
        var due = (int)owed;
        owed -= due;
        Emit(due + (burstDue ? Burst : 0));

        elapsed += seconds;
        burstDue = elapsed >= Duration;
        if (!burstDue)
            return;

        IsEmitting = Loop;
        elapsed = Duration > 0 ? elapsed % Duration : 0;
    }

    private Particle Spawn()
    {
        var (position, direction) = From.Pick(World.Chance);
        var space = LocalSpace ? Matrix4x4.Identity : SceneObject.WorldMatrix;
        var lifetime = Math.Max(StartLifetime.Pick(World.Chance), float.Epsilon);
        return new Particle
        {
            Position = Vector3.Transform(position, space),
            Velocity = Vector3.TransformNormal(direction * StartSpeed.Pick(World.Chance), space),
            Color = StartColor,
            Size = StartSize.Pick(World.Chance) * space.X.Length(),
            Rotation = StartRotation.Pick(World.Chance),
            Spin = Spin.Pick(World.Chance),
            Lifetime = lifetime,
            RemainingLifetime = lifetime,
        };
    }

    private void Advance(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0)
                continue;

            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particles[kept++] = particle;
        }

        liveCount = kept;
    }

    private void DrawMeshes(RenderList list, Mesh mesh, in Matrix4x4 space)
    {
        foreach (ref readonly var particle in Particles)
        {
            var size = particle.Size * (SizeOverLifetime?.Evaluate(particle.Age) ?? FadeOut(particle));
            var color = particle.Color * (ColorOverLifetime?.Evaluate(particle.Age) ?? Color.White);
            var placement =
                Matrix4x4.CreateFromAxisAngle(TumbleAxis, float.DegreesToRadians(particle.Rotation))
                * Matrix4x4.CreateScale(size);
            placement.Translation = particle.Position;
            if (size > 0)
                list.AddMesh(this, mesh, placement * space, SharedOrOwnMaterial(0), color.ToVector4());
        }
    }

    private void DrawPictures(RenderList list, in Matrix4x4 space)
    {
        var scale = space.X.Length();
        var quads = list.BeginQuads(SharedOrOwnMaterial(0), RenderQueue.Transparent, SceneObject.Position);
        foreach (ref readonly var particle in Particles)
        {
            var center = Vector3.Transform(particle.Position, space);
            var radius = particle.Size * scale * (SizeOverLifetime?.Evaluate(particle.Age) ?? 1) / 2;
            if (radius <= 0 || !list.View.Sees(center, new Vector3(radius * 2)))
                continue;

            var (right, up) = Axes(particle, radius, list.View, space);
            var fade = ColorOverLifetime?.Evaluate(particle.Age) ?? new Color(1, 1, 1, FadeOut(particle));
            quads.Sprite(center, right, up, Shape, particle.Color * fade);
        }
    }

    private (Vector3 Right, Vector3 Up) Axes(in Particle particle, float radius, in RenderView view, in Matrix4x4 space)
    {
        if (Facing == ParticleFacing.Motion)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, space);
            var across = Vector3.Cross(velocity, view.Forward).Normalized;
            return (velocity.Normalized * radius + velocity * StreakSeconds, across * radius);
        }

        var (right, up) = Facing == ParticleFacing.Up ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Rotation));
        return ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
    }

    private static float FadeOut(in Particle particle) => Math.Min(1, (1 - particle.Age) / FadeOutShare);
}
