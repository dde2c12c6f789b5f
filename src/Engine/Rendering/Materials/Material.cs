/*
 * Keeps shading values in a dictionary by property and turns them into a Surface only when one is
 * asked for. Every setter goes through Set, which replaces the whole entry and drops the cached
 * Surface, so the next read of Surface rebuilds it through Surface.Of. Getters don't check an
 * entry's kind, and a missing entry reads as zero or null unless a fallback applies.
 */
using System.Numerics;

namespace Engine;

/// <summary>A way of shading and its named values. <see cref="MaterialProperty"/> lists those that the world's shading reads.</summary>
[Shared]
public sealed class Material
{
    private readonly Dictionary<MaterialProperty, Value> values;
    /// <summary>
    /// Null means stale. It stays null until Surface is read, so many writes in a row cost one
    /// rebuild.
    /// </summary>
    private Surface? surface;

    public Material(Shading shading = Shading.Lit)
    {
        Shading = shading;
        values = [];
        Color = Color.White;
        SetColor(MaterialProperty.Tint, Color.White);
        SetColor(MaterialProperty.FresnelColor, Color.White);
        SetColor(MaterialProperty.Emission, Color.Black);
        // Surface.Of reads a missing value as 0, which here would mean invisible. Hit needs its 1
        // for the same reason: 1 - 0 would be a full white flash.
        SetFloat(MaterialProperty.Alpha, 1);
        SetFloat(MaterialProperty.Hit, 1);
        SetFloat(MaterialProperty.Contrast, 1);
        SetFloat(MaterialProperty.Fresnel, 0);
    }

    public Material(Material original)
    {
        // Copies the entries, so later writes to either material don't reach the other, while the
        // textures themselves stay shared. Owner and the cached Surface are not carried over.
        values = new(original.values);
        Shading = original.Shading;
        RenderQueue = original.RenderQueue;
        Additive = original.Additive;
    }

    private enum Kind
    {
        Int,
        Float,
        Color,
        Vector,
        Texture,
    }

    /// <summary>
    /// One instance for all callers: a value set on it shows wherever it is used. Copy it first to
    /// change a single object.
    /// </summary>
    public static Material Lit { get; } = new();
    public static Material Unlit { get; } = new(Shading.Unlit);
    public static Material Water { get; } = new(Shading.Water);

    /// <summary>Lit, and sways in the wind.</summary>
    public static Material Foliage { get; } = new Material().SetFloat(MaterialProperty.Wind, 0.2f);

    /// <summary>Unlit, and adds its light to what is behind it: sparks, fire, magic.</summary>
    public static Material Glow { get; } = new(Shading.Unlit) { Additive = true };

    public Shading Shading { get; }
    public bool Additive { get; init; }

    /// <summary>The place in the drawing order; none leaves it to what is drawn. See <see cref="Engine.RenderQueue"/>.</summary>
    public int? RenderQueue { get; set; }

    public Color Color
    {
        get => GetColor(MaterialProperty.Color);
        set => SetColor(MaterialProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MaterialProperty.MainTexture);
        set => SetTexture(MaterialProperty.MainTexture, value);
    }

    /// <summary>The renderer whose private copy this is, if any.</summary>
    internal Renderer? Owner { get; init; }

    internal Surface Surface => surface ??= Surface.Of(this);

    public bool Has(MaterialProperty property) => values.ContainsKey(property);

    public bool HasInt(MaterialProperty property) => Has(property, Kind.Int);

    public bool HasFloat(MaterialProperty property) => Has(property, Kind.Float);

    public bool HasColor(MaterialProperty property) => Has(property, Kind.Color);

    public bool HasVector(MaterialProperty property) => Has(property, Kind.Vector);

    public bool HasTexture(MaterialProperty property) => Has(property, Kind.Texture);

    /// <summary>
    /// Only SetInt fills Whole, so a property last written as a float reads as 0 here. GetFloat
    /// does work on an int, because SetInt fills Numbers too.
    /// </summary>
    public int GetInt(MaterialProperty property) => values.GetValueOrDefault(property).Whole;

    public float GetFloat(MaterialProperty property, float fallback = 0) =>
        values.TryGetValue(property, out var value) ? value.Numbers.X : fallback;

    public Color GetColor(MaterialProperty property) => Color.FromVector(GetVector(property));

    public Vector4 GetVector(MaterialProperty property) => values.GetValueOrDefault(property).Numbers;

    public Texture? GetTexture(MaterialProperty property) => values.GetValueOrDefault(property).Texture;

    public Vector2 GetTextureScale(MaterialProperty property) =>
        HasTexture(property) ? GetVector(property).AsVector2() : Vector2.One;

    public Material SetInt(MaterialProperty property, int value) =>
        Set(property, new Value(Kind.Int, new Vector4(value), Whole: value));

    public Material SetFloat(MaterialProperty property, float value) =>
        Set(property, new Value(Kind.Float, new Vector4(value)));

    public Material SetColor(MaterialProperty property, Color value) =>
        Set(property, new Value(Kind.Color, value.ToVector4()));

    public Material SetVector(MaterialProperty property, Vector4 value) => Set(property, new Value(Kind.Vector, value));

    /// <summary>
    /// Keeps the scale that was set before, or One. A null texture still leaves an entry, so
    /// HasTexture stays true.
    /// </summary>
    public Material SetTexture(MaterialProperty property, Texture? texture) =>
        Set(property, new Value(Kind.Texture, GetTextureScale(property).AsVector4(), texture));

    /// <summary>
    /// May come before SetTexture: the entry then holds a null texture and keeps the scale for
    /// later.
    /// </summary>
    public Material SetTextureScale(MaterialProperty property, Vector2 scale) =>
        Set(property, new Value(Kind.Texture, scale.AsVector4(), GetTexture(property)));

    private bool Has(MaterialProperty property, Kind kind) =>
        values.TryGetValue(property, out var value) && value.Kind == kind;

    private Material Set(MaterialProperty property, Value value)
    {
        values[property] = value;
        surface = null;
        return this;
    }

    /// <summary>
    /// Numbers holds a texture's scale when Kind is Texture, and the value itself otherwise.
    /// </summary>
    private readonly record struct Value(Kind Kind, Vector4 Numbers, Texture? Texture = null, int Whole = 0);
}
