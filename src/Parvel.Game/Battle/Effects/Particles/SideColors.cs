namespace Components;

/// <summary>A part of an effect that looks different for friends and for foes.</summary>
public interface ISideColored
{
    void SetSide(bool isFriendly);
}

/// <summary>An emitter's colours over its particles' lives, for either side.</summary>
public sealed class ColorParticleSystem : ParticleModule, ISideColored
{
    public required Gradient Friendly { get; init; }

    public required Gradient Hostile { get; init; }

    /// <summary>The colour over lifetime of the emitter, which the side decides.</summary>
    public Gradient? ParticleColorModule
    {
        get => Particle.ColorOverLifetime;
        set => Particle.ColorOverLifetime = value;
    }

    public void SetSide(bool isFriendly) => ParticleColorModule = isFriendly ? Friendly : Hostile;
}

/// <summary>A trail's colours for either side.</summary>
public sealed class ColorTrail : Behaviour, ISideColored
{
    public required TrailRenderer Trail { get; init; }

    public required Gradient Friendly { get; init; }

    public required Gradient Hostile { get; init; }

    public void SetSide(bool isFriendly) => Trail.Gradient = isFriendly ? Friendly : Hostile;
}

/// <summary>A renderer's colour for either side.</summary>
public sealed class ColorRenderer : ParticleModule, ISideColored
{
    public required Renderer colorRenderer;

    /// <summary>Colours the whole material rather than its team tint.</summary>
    public bool useDefaultColorId = true;

    public Color hostile;
    public Color friendly;

    /// <summary>The renderer's own material, so that other views that share its look keep their colours.</summary>
    public Material Material => colorRenderer.Material;

    public Color Hostile => hostile;

    public Color Friendly => friendly;

    public bool UseDefaultColorId => useDefaultColorId;

    public void SetSide(bool isFriendly) => Material.SetSide(useDefaultColorId, isFriendly ? friendly : hostile);
}

/// <summary>A model's colour for either side, which by default shows only on its team-painted faces.</summary>
public sealed class MeshSystem : ParticleModule, ISideColored
{
    public required Renderer mesh;

    /// <summary>Colours the whole material rather than its team tint.</summary>
    public bool useDefaultColorId;

    public Color hostile;
    public Color friendly;

    /// <summary>The model's own material, so that other views that share its look keep their colours.</summary>
    public Material Mesh => mesh.Material;

    public Color Hostile => hostile;

    public Color Friendly => friendly;

    public bool UseDefaultColorId => useDefaultColorId;

    public void SetSide(bool isFriendly) => Mesh.SetSide(useDefaultColorId, isFriendly ? friendly : hostile);
}

/// <summary>A shared material's colour for either side.</summary>
public sealed record MaterialPs(
    Material material,
    Color colorFriendly,
    Color colorEnemy,
    bool useDefaultColorProperty = true
) : ISideColored
{
    public void SetSide(bool isFriendly) =>
        material.SetSide(useDefaultColorProperty, isFriendly ? colorFriendly : colorEnemy);
}

internal static class SideColorExtensions
{
    /// <summary>Sets the material's main colour, or only its team tint.</summary>
    public static void SetSide(this Material material, bool useDefaultColor, Color color) =>
        material.SetColor(useDefaultColor ? MaterialProperty.Color : MaterialProperty.Tint, color);
}
