using System.Collections.Concurrent;

namespace Engine;

/// <summary>The name of a material's value, looked up once. A string converts to it; keep it in a static field on hot paths.</summary>
public readonly record struct MaterialProperty
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int lastId;

    /// <summary>Multiplies every colour, alpha included.</summary>
    public static readonly MaterialProperty Color = "_Color";

    /// <summary>The team colour, shown on faces painted with a team weight.</summary>
    public static readonly MaterialProperty Tint = "TintColor";
    public static readonly MaterialProperty Alpha = "Alpha";

    /// <summary>How much of a flowing material has welled up, 0 to 1; it multiplies the opacity where it is set.</summary>
    public static readonly MaterialProperty Flow = "_Duration";

    /// <summary>1 at rest, 0 at the height of a white flash.</summary>
    public static readonly MaterialProperty Hit = "_LerpHit";

    /// <summary>The same flash counted the other way: 0 at rest.</summary>
    public static readonly MaterialProperty HitLight = "_HitLight";

    /// <summary>1 at rest, 0 while foliage is brushed: it pales and shivers.</summary>
    public static readonly MaterialProperty Rustle = "_Lerp";
    public static readonly MaterialProperty Fresnel = "_FresnelEffect";
    public static readonly MaterialProperty FresnelColor = "_ColorFresnel";
    public static readonly MaterialProperty Contrast = "_ContrastBase";
    public static readonly MaterialProperty Emission = "_ColorEmission";

    /// <summary>Multiplies the emission.</summary>
    public static readonly MaterialProperty Intensity = "_Intensity";
    public static readonly MaterialProperty Wind = "_Wind_Strength";

    /// <summary>Turns the mesh about its own X axis, in radians: a wheel.</summary>
    public static readonly MaterialProperty Rotate = "Rotate";
    public static readonly MaterialProperty MainTexture = "MainTexture";

    /// <summary>The texture used when there is no <see cref="MainTexture"/>.</summary>
    public static readonly MaterialProperty BaseTexture = "BaseColor";

    /// <summary>The share of a decal's radius that is cut out of its middle.</summary>
    public static readonly MaterialProperty Cutout = "_SliderRadius";

    private readonly int id;

    private MaterialProperty(string name) => id = Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref lastId));

    public static implicit operator MaterialProperty(string name) => new(name);

    public override string ToString()
    {
        var wanted = id;
        return Ids.FirstOrDefault(pair => pair.Value == wanted).Key ?? "";
    }
}
