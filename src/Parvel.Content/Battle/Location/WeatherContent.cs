/*
 * Adds a Weather object with a rain emitter to the locations' root and hands it the storm's
 * settings. The tables hold one value per storm level, clear weather first, and the Weather
 * component receives them as curves, wind strengths and rain rates. The system from the embedded
 * Weather asset is attached last, to the same object.
 */
namespace Parvel.Content;

/// <summary>The storm's sky over every location: heavier clouds, stronger wind and more rain at each of its levels.</summary>
public sealed class WeatherContent : ContentModule
{
    // Clear, then the storm's three phases.
    private static readonly float[] CloudDarkness = [0.3f, 0.7f, 0.85f, 0.95f];
    /// <summary>
    /// The tables here and the speedCloud list below share one index, the level, so adding a level
    /// means adding an entry to each of them.
    /// </summary>
    private static readonly float[] CloudCover = [0, 0.7f, 0.9f, 1];
    private static readonly float[] Wind = [0.2f, 0.5f, 0.8f, 1.1f];
    /// <summary>
    /// At the heaviest level 1200 drops a second living 0.6 seconds make about 720 at once, well
    /// under the emitter's MaxParticles of 1600. Raise that cap if rate times lifetime comes near
    /// it.
    /// </summary>
    private static readonly int[] RainPerSecond = [0, 450, 800, 1200];

    protected override void Define() =>
        LocationPart(
            "Weather",
            (root, _) =>
            {
                var sky = root.AddChild("Weather");
                // The emitter starts at rate 0, so no rain falls by its own setting; the rates
                // reach it through vfx below.
                var rain = sky.AddChild("Rain")
                    .Having(
                        new ParticleEmitter
                        {
                            Loop = true,
                            Rate = 0,
                            MaxParticles = 1600,
                            From = EmitterShape.Box(new Vector3(48, 0, 34)),
                            StartSpeed = 0,
                            Gravity = 70,
                            StartLifetime = 0.6f,
                            StartSize = 0.07f,
                            StartColor = new Color(0.78f, 0.86f, 1f, 0.55f),
                            Facing = ParticleFacing.Motion,
                            Shape = EffectShape.Streak,
                        }
                    );
                // Added after the rain child, because vfx looks up the emitter that is already on
                // it. The root needs a Sunlight among its children by now, though it may be
                // inactive. Blends gives the clear level a flat curve, 0.3 to 0.3 for darkness, as
                // it has no level below, and level 2 goes from 0.7 to 0.85.
                sky.Add(
                    new Weather
                    {
                        directionLight = root.GetInChildren<Sunlight>(includeInactive: true)!,
                        speedCloud = [new(0.4f, 0.2f), new(0.9f, 0.5f), new(1.6f, 0.8f), new(2.4f, 1.2f)],
                        curveIntensityTransparent = Blends(CloudDarkness),
                        curveIntensityAddClouds = Blends(CloudCover),
                        strengthWindTree = Wind,
                        vfx = [new(rain.Get<ParticleEmitter>()!, RainPerSecond)],
                    }
                );
                sky.Actor(Embedded("Weather").System<SwitchWeatherSystem>());
            }
        );

    // Each level's curve runs from the level below to its own over the blend.
    private static Curve[] Blends(float[] levels) =>
        [
            .. levels.Select(
                (value, level) => Curve.EaseInOut(0, levels[Math.Max(0, level - 1)], Weather.BlendSeconds, value)
            ),
        ];
}
