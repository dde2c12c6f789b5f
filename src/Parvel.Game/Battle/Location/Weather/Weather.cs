using System.Collections;

namespace Components;

/// <summary>
/// The battle's sky: clouds that darken the sun, wind in the trees and rain, stepped one level at a time with a blend of
/// a few seconds for each.
/// </summary>
public sealed class Weather : Behaviour
{
    public const float BlendSeconds = 3;

    private static readonly Vector3 RainHeight = new(0, 14, 0);

    private static readonly MaterialProperty Transparent = "_Transparent";
    private static readonly MaterialProperty BlendAddClouds = "_BlendAddClouds";
    private static readonly MaterialProperty WindStrength = MaterialProperty.Wind;

    public required Sunlight directionLight;
    public Material materialClouds = new();
    public Material materialTrees = Material.Foliage;
    public Vector2 speed;
    public Vector2[] speedCloud = [Vector2.Zero];
    public Curve[] curveIntensityTransparent = [Curve.Constant(0.3f)];
    public Curve[] curveIntensityAddClouds = [Curve.Constant(0)];
    public float[] strengthWindTree = [0.2f];
    public Vfx[] vfx = [];

    /// <summary>The colour that the sky takes under full cloud, toward which "_BlendAddClouds" draws it.</summary>
    public Color stormSky = Color.Hex(0x3A4254);

    [NotCopied]
    private Routine? blend;

    private int currentIntensity;
    private (Camera Eye, Color Clear, Color Written)? sky;

    public int CurrentIntensity => currentIntensity;

    /// <summary>The colour of the sky without cloud, over which the storm draws its grey.</summary>
    public Color ClearSky => Camera.Main is { } eye ? ClearSkyOf(eye) : default;

    /// <summary>How dark the clouds are in a clear sky, before any storm.</summary>
    public float ClearCloudDarkness => curveIntensityTransparent[0].Evaluate(0);

    private int Levels => speedCloud.Length;

    /// <summary>Steps one level toward <paramref name="target"/>; a finished step takes the next one.</summary>
    public void SetIntensity(int target)
    {
        if (target < 0 || target == currentIntensity || target >= Levels)
            return;

        var sign = target < currentIntensity ? -1 : 1;
        currentIntensity += sign;
        speed = speedCloud[currentIntensity];
        foreach (var each in vfx)
            each.particleSystem.Rate = each.countEmission[Math.Min(currentIntensity, each.countEmission.Length - 1)];
        materialTrees.SetFloat(WindStrength, strengthWindTree[currentIntensity]);

        blend?.Stop();
        blend = StartRoutine(Blend(target, sign));
    }

    protected override void OnWake()
    {
        speed = speedCloud[currentIntensity];
        Reset();
        directionLight.Clouds = materialClouds;
    }

    protected override void OnDisable()
    {
        if (sky is var (eye, clear, _))
            eye.Background = clear;
        sky = null;
    }

    protected override void OnUpdate()
    {
        directionLight.CloudOffset += speed * Time.Delta;
        Darken();

        // The weather's particles fall where the camera looks, which is all that anyone sees of them.
        if (Camera.Main?.SceneObject is not { } eye || eye.Forward.Y >= -0.05f)
            return;
        var ground = eye.Position + eye.Forward * (-eye.Position.Y / eye.Forward.Y);
        foreach (var each in vfx)
            each.particleSystem.SceneObject.Position = ground + RainHeight;
    }

    protected override void OnDestroy() => Reset();

    // The camera's clear colour is the sky, which the clouds draw toward the storm's grey.
    private void Darken()
    {
        if (Camera.Main is not { } eye)
            return;
        var clear = ClearSkyOf(eye);
        eye.Background = Color.Lerp(clear, stormSky, directionLight.CloudCover);
        sky = (eye, clear, eye.Background);
    }

    // A colour that someone else has set since, such as a camera preset, is the clear sky from then on.
    private Color ClearSkyOf(Camera eye) =>
        sky is { } known && known.Eye == eye && known.Written == eye.Background ? known.Clear : eye.Background;

    private void Reset()
    {
        materialClouds.SetFloat(BlendAddClouds, 0);
        materialClouds.SetFloat(Transparent, 0.3f);
        materialTrees.SetFloat(WindStrength, 0.2f);
    }

    // Stepping down plays the level's curves backwards.
    private IEnumerator Blend(int target, int sign)
    {
        var level = currentIntensity;
        var (elapsed, time) = (0f, sign > 0 ? 0 : BlendSeconds);
        while (elapsed < BlendSeconds)
        {
            elapsed += Time.Delta;
            time += Time.Delta * sign;
            materialClouds.SetFloat(Transparent, curveIntensityTransparent[level].Evaluate(time));
            materialClouds.SetFloat(BlendAddClouds, curveIntensityAddClouds[level].Evaluate(time));
            yield return null;
        }

        blend = null;
        if (currentIntensity != target)
            SetIntensity(target);
    }

    /// <summary>Weather particles, and how many of them a second at each level.</summary>
    public sealed record Vfx(ParticleEmitter particleSystem, int[] countEmission);
}
