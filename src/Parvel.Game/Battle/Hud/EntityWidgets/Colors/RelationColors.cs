namespace Components;

/// <summary>A colour for each way in which an entity can stand to the local hero.</summary>
public abstract class RelationColors
{
    public Color selfColor;
    public Color allyColor;
    public Color enemyColor;
    public Color neutralColor;

    public virtual Color SelfColor(float t) => selfColor;

    public virtual Color AllyColor(float t) => allyColor;

    public virtual Color EnemyColor(float t) => enemyColor;

    public virtual Color NeutralColor(float t) => neutralColor;
}

/// <summary>The colours of one graphic, fixed or along gradients.</summary>
public sealed class UIColorsInfo : RelationColors
{
    public bool isGradient;
    public Gradient? selfColorGradient;
    public Gradient? allyColorGradient;
    public Gradient? enemyColorGradient;
    public Gradient? neutralColorGradient;

    public required Graphic ToPaint { get; init; }

    public override Color SelfColor(float t) => Pick(selfColorGradient, selfColor, t);

    public override Color AllyColor(float t) => Pick(allyColorGradient, allyColor, t);

    public override Color EnemyColor(float t) => Pick(enemyColorGradient, enemyColor, t);

    public override Color NeutralColor(float t) => Pick(neutralColorGradient, neutralColor, t);

    private Color Pick(Gradient? gradient, Color plain, float t) =>
        isGradient && gradient is not null ? gradient.Evaluate(t) : plain;
}

/// <summary>The colours of one effect, which are always fixed.</summary>
public sealed class ParticleColorsInfo : RelationColors
{
    public required ParticleSystemManager ToPaint { get; init; }
}
