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
public class ColorRenderer : Behaviour, ISideColored
{
    public required Renderer Renderer { get; init; }

    /// <summary>Colours the whole material rather than its team tint.</summary>
    public bool UseDefaultColorId { get; init; } = true;

    public Color Friendly { get; init; }

    public Color Hostile { get; init; }

    public void SetSide(bool isFriendly) =>
        Renderer.Material.SetColor(
            UseDefaultColorId ? MaterialProperty.Color : MaterialProperty.Tint,
            isFriendly ? Friendly : Hostile
        );
}

/// <summary>A model's colour for either side, which by default shows only on its team-painted faces.</summary>
public sealed class MeshSystem : ColorRenderer
{
    public MeshSystem() => UseDefaultColorId = false;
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
        material.SetColor(
            useDefaultColorProperty ? MaterialProperty.Color : MaterialProperty.Tint,
            isFriendly ? colorFriendly : colorEnemy
        );
}
