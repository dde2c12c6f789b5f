using System.Numerics;

namespace Engine;

/// <summary>The sun and the ambient light of a scene. The one enabled last shines; with none, it is a fair afternoon.</summary>
public sealed class Sunlight : Behaviour
{
    private static readonly MaterialProperty CloudOpacity = "_Transparent";
    private static readonly MaterialProperty ExtraClouds = "_BlendAddClouds";
    private static readonly Sunlight Afternoon = new();

    public static Sunlight Current => RenderWorld.Current.Suns is [.., var last] ? last : Afternoon;

    /// <summary>The fixed light of models that stand in the UI: from the upper left of the viewer.</summary>
    public static Sunlight Studio { get; } =
        new()
        {
            Direction = new Vector3(0.45f, -0.6f, 0.66f),
            Color = new Color(0.52f, 0.46f, 0.36f),
            SkyAmbient = new Color(0.72f, 0.76f, 0.86f),
            GroundAmbient = new Color(0.5f, 0.5f, 0.6f),
        };

    /// <summary>The way that the light travels.</summary>
    public Vector3 Direction
    {
        get;
        set => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new Vector3(0.52f, -0.74f, 0.43f));

    public Color Color { get; set; } = new(0.5f, 0.43f, 0.22f);

    /// <summary>The ambient light on faces that look up.</summary>
    public Color SkyAmbient { get; set; } = new(0.68f, 0.73f, 0.86f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color GroundAmbient { get; set; } = new(0.62f, 0.57f, 0.66f);

    /// <summary>How far from the camera shadows reach. Less makes them crisper when the camera looks at the horizon.</summary>
    public float ShadowDistance { get; set; } = 60;

    /// <summary>Cloud shadows: "_Transparent" (0..1) is how much sun they take, "_BlendAddClouds" (0..1) how much sky.</summary>
    public Material? Clouds { get; set; }

    /// <summary>How far the cloud shadows have drifted over the ground.</summary>
    public Vector2 CloudOffset { get; set; }

    public float CloudDarkness => Math.Clamp(Clouds?.GetFloat(CloudOpacity) ?? 0, 0, 1);
    public float CloudCover => Math.Clamp(Clouds?.GetFloat(ExtraClouds) ?? 0, 0, 1);

    protected override void OnEnable() => Host.Module<RenderWorld>().Suns.Add(this);

    protected override void OnDisable() => Host.Module<RenderWorld>().Suns.Remove(this);
}
