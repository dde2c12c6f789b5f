/*
 * Describes particle effects as recipes whose emitter settings sit in lambdas. A lambda runs when
 * the effect is created or measured, so each creation gets its own emitters, while the curves,
 * gradient and models below are shared. Larger effects are sums of smaller ones, and a chained
 * call binds tighter than the plus sign: in Aura only the ring is made to repeat, not the motes.
 * Order within a chain counts too, since With changes the layers present so far and Scale
 * multiplies offsets already set, which is why Explosion scales last.
 */
namespace Parvel.Content;

/// <summary>Stock particle effects, sized for a hero. Bursts play once; streams run until stopped.</summary>
public static class Effects
{
    /// <summary>
    /// Puff falls back to this when no colour is given, and so does Smoke, which is a Puff with a
    /// burst of 0 that With then turns into a looping stream.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0xF3EADA);
    /// <summary>
    /// The default of both Hit and Sparks. Hit passes its own colour on to Sparks even when it is
    /// null, so the two halves match only while both fall back to this same field.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xFFD66B);
    /// <summary>
    /// Colours the smoke of Explosion. That effect is laid out for a wave of radius 1.6 and then
    /// scaled by radius / 1.6: the default radius of 2 gives 1.25, which takes the wave to 2 and
    /// lifts the smoke from 0.2 to 0.25.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x8A8794);
    /// <summary>
    /// Size over a particle's life, as a share of its start size: full at a quarter of the life and
    /// nothing at the end. The closing 0 matters, because Puff, Sparkles and Fireball set no fade
    /// to transparent and would otherwise vanish at a visible size.
    /// </summary>
    private static readonly Curve Swell = Curve.Smooth((0, 0.35f), (0.25f, 1), (0.6f, 0.8f), (1, 0));
    /// <summary>
    /// Ends at full size, so Ring reaches its radius just as it dies and relies on FadeAway to
    /// disappear. With the defaults the start size is 3; at 30 percent of 0.45 seconds, about 0.135
    /// seconds in, the ring is 2.25 across.
    /// </summary>
    private static readonly Curve Expand = Curve.Smooth((0, 0.15f), (0.3f, 0.75f), (1, 1));
    /// <summary>
    /// Starts at full size and only loses it, for streaks and trails that should be largest where
    /// they begin. A Wake mote of 0.35 is down to 0.28 at half its life.
    /// </summary>
    private static readonly Curve Shrink = Curve.Smooth((0, 1), (0.5f, 0.8f), (1, 0));
    /// <summary>
    /// White leaves the start colour as it is, so one gradient serves effects of different colours;
    /// only alpha changes. A Ring of 0.45 seconds stays opaque for the first 0.18 seconds and then
    /// fades out.
    /// </summary>
    private static readonly Gradient FadeAway = new(
        (0, Color.White),
        (0.4f, Color.White),
        (1, Color.White.WithAlpha(0))
    );
    /// <summary>
    /// One lump shared by Puff, Smoke, Fireball and Flames. It is white so that the emitters can
    /// tint it: the first two through StartColor, the fire effects through ColorOverLifetime. A
    /// change of shape here alters them all.
    /// </summary>
    private static readonly Model Cloud = new("Cloud", Shapes.Lump(0.5f, Palette.White.Glowing(0.6f), fine: false));
    /// <summary>
    /// The unequal sides and the taper make the fast spin of Chips visible. Chips sets no size
    /// curve, so its bits keep their start size until they die.
    /// </summary>
    private static readonly Model Shard = new(
        "Shard",
        Shapes.Box(1, 0.45f, 0.65f, Palette.White, bevel: 0).Taper(0.6f)
    );

    /// <summary>A burst of dust: a landing, a spawn, something built or gone.</summary>
    public static Effect Puff(Color? color = null, int count = 10) =>
        new(() =>
            new ParticleEmitter
            {
                Mesh = Cloud.Mesh,
                SharedMaterial = Material.Lit,
                Burst = count,
                From = EmitterShape.Dome(0.3f),
                StartColor = color ?? Dust,
                StartLifetime = (0.4f, 0.7f),
                StartSpeed = (2.5f, 4.5f),
                StartSize = (0.4f, 0.75f),
                StartRotation = (0, 360),
                Spin = (-120, 120),
                Drag = 5,
                Gravity = -1.5f,
                SizeOverLifetime = Swell,
            }
        );

    /// <summary>A burst of bright streaks.</summary>
    public static Effect Sparks(Color? color = null, int count = 12) =>
        new(() =>
            new ParticleEmitter
            {
                Shape = EffectShape.Streak,
                Facing = ParticleFacing.Motion,
                Burst = count,
                From = EmitterShape.Sphere(0.1f),
                StartColor = color ?? Ember,
                StartLifetime = (0.2f, 0.4f),
                StartSpeed = (5, 9),
                StartSize = (0.09f, 0.15f),
                Drag = 4,
                Gravity = 8,
                SizeOverLifetime = Shrink,
            }
        );

    /// <summary>One wave that runs out along the ground to a radius.</summary>
    public static Effect Ring(Color color, float radius = 1.5f, float seconds = 0.45f) =>
        Single(EffectShape.Ring, color, 2 * radius, seconds, Expand)
            .With(emitter => emitter.Facing = ParticleFacing.Up)
            .Up(0.1f);

    /// <summary>One brief star of light.</summary>
    public static Effect Flash(Color color, float size = 1.4f) =>
        Single(EffectShape.Soft, color, size * 1.3f, 0.2f, Swell)
        + Single(EffectShape.Star, color.Lighten(0.7f), size, 0.18f, Swell)
            .With(emitter => emitter.StartRotation = (-30, 30));

    /// <summary>A burst of tumbling bits: wood chips, gravel, leaves.</summary>
    public static Effect Chips(Color color, int count = 8) =>
        new(() =>
            new ParticleEmitter
            {
                Mesh = Shard.Mesh,
                SharedMaterial = Material.Lit,
                Burst = count,
                From = EmitterShape.Cone(50, 0.2f),
                StartColor = color,
                StartLifetime = (0.5f, 0.75f),
                StartSpeed = (3.5f, 6),
                StartSize = (0.16f, 0.3f),
                StartRotation = (0, 360),
                Spin = (-600, 600),
                Gravity = 16,
            }
        );

    /// <summary>A burst of slow, twinkling stars: a reward, a level, a cure.</summary>
    public static Effect Sparkles(Color color, int count = 14, EffectShape shape = EffectShape.Star) =>
        new(() =>
            new ParticleEmitter
            {
                Shape = shape,
                Burst = count,
                From = EmitterShape.Sphere(0.5f),
                StartColor = color,
                StartLifetime = (0.5f, 0.95f),
                StartSpeed = (1.5f, 3.5f),
                StartSize = (0.3f, 0.55f),
                Drag = 3,
                Gravity = -2,
                SizeOverLifetime = Swell,
            }
        );

    /// <summary>A blow landing: place it at chest height.</summary>
    public static Effect Hit(Color? color = null) => Flash(color ?? Ember) + Sparks(color, 8);

    /// <summary>A blast: a flash, a ball of fire that burns from white-hot to red inside its smoke, sparks and a wave.</summary>
    public static Effect Explosion(float radius = 2) =>
        (
            Puff(Soot, 9).With(smoke => smoke.StartLifetime = (0.7f, 1.1f)).Up(0.2f)
            + Fireball(12).Up(0.3f)
            + Single(EffectShape.Soft, Palette.Fire.Color, 4.2f, 0.8f, Swell).Up(0.8f)
            + Flash(Ember, 3.2f).Up(1)
            + Flash(Color.Hex(0xFFF3C4), 1.8f).Up(0.6f).With(light => light.StartLifetime = 0.35f)
            + Sparks(count: 18).Up(0.4f)
            + Ring(Ember, 1.6f)
        ).Scale(radius / 1.6f);

    /// <summary>Billows of fire that swell out of a point and cool as they rise.</summary>
    public static Effect Fireball(int count) =>
        new(() =>
            new ParticleEmitter
            {
                Mesh = Cloud.Mesh,
                Burst = count,
                From = EmitterShape.Dome(0.25f),
                StartLifetime = (0.75f, 1.1f),
                StartSpeed = (2, 4),
                StartSize = (0.7f, 1.1f),
                StartRotation = (0, 360),
                Spin = (-150, 150),
                Drag = 4,
                Gravity = -2.5f,
                SizeOverLifetime = Swell,
                ColorOverLifetime = new(
                    (0, Color.Hex(0xFFF6C8)),
                    (0.35f, Color.Hex(0xFFC23D)),
                    (0.7f, Palette.Fire.Color),
                    (1, Color.Hex(0xC93A24))
                ),
            }
        );

    /// <summary>A stream of motes rising from a glowing patch of ground: healing, a blessing, a zone.</summary>
    public static Effect Aura(Color color, float radius = 0.8f, EffectShape shape = EffectShape.Star) =>
        new Effect(() =>
            new ParticleEmitter
            {
                Shape = shape,
                Loop = true,
                Rate = 20 * radius,
                From = EmitterShape.Cone(0, radius),
                StartColor = color.Lighten(0.25f),
                StartLifetime = (0.8f, 1.2f),
                StartSpeed = (1.2f, 2),
                StartSize = (0.32f, 0.55f),
                SizeOverLifetime = Swell,
            }
        ) + Ring(color.WithAlpha(0.7f), radius * 1.15f, seconds: 1.2f).Repeating(0.6f).Attached();

    /// <summary>A stream of smoke: a chimney, a ruin, an exhaust.</summary>
    public static Effect Smoke(Color? color = null, float rate = 3) =>
        Puff(color, count: 0)
            .With(emitter =>
            {
                (emitter.Loop, emitter.Rate, emitter.From) = (true, rate, EmitterShape.Cone(14, 0.08f));
                (emitter.StartLifetime, emitter.StartSpeed, emitter.Drag, emitter.Gravity) = (
                    (1.6f, 2.2f),
                    (0.8f, 1.1f),
                    0,
                    0
                );
            });

    /// <summary>A stream of flames, about a metre high.</summary>
    public static Effect Flames(float radius = 0.25f) =>
        new(() =>
            new ParticleEmitter
            {
                Mesh = Cloud.Mesh,
                Loop = true,
                Rate = 16 + 48 * radius,
                From = EmitterShape.Cone(6, radius),
                StartLifetime = (0.45f, 0.7f),
                StartSpeed = (1.6f, 2.4f),
                StartSize = (0.35f, 0.55f),
                StartRotation = (0, 360),
                Spin = (-200, 200),
                SizeOverLifetime = Swell,
                ColorOverLifetime = new(
                    (0, Color.Hex(0xFFF0A0)),
                    (0.55f, Palette.Fire.Color),
                    (1, Color.Hex(0xE2452B))
                ),
            }
        );

    /// <summary>A stream of motes left behind by something that flies.</summary>
    public static Effect Wake(Color color, float size = 0.35f) =>
        new(() =>
            new ParticleEmitter
            {
                Shape = EffectShape.Blob,
                Loop = true,
                Rate = 50,
                From = EmitterShape.Sphere(size / 4),
                StartColor = color,
                StartLifetime = (0.2f, 0.35f),
                StartSpeed = 0.3f,
                StartSize = size,
                SizeOverLifetime = Shrink,
                ColorOverLifetime = FadeAway,
            }
        );

    /// <summary>
    /// One motionless particle that grows by the given curve and fades out; Ring, Flash and the
    /// glow in Explosion are made from it. The size is the one reached where the curve is 1, not
    /// the size at birth. It does not ask for looping, so Aura adds Repeating: its rings live 1.2
    /// seconds and restart every 0.6, which keeps about two in view at once.
    /// </summary>
    private static Effect Single(EffectShape shape, Color color, float size, float seconds, Curve growth) =>
        new(() =>
            new ParticleEmitter
            {
                Shape = shape,
                Burst = 1,
                StartColor = color,
                StartLifetime = seconds,
                StartSpeed = 0,
                StartSize = size,
                SizeOverLifetime = growth,
                ColorOverLifetime = FadeAway,
            }
        );
}
