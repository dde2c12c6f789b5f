namespace Components;

/// <summary>A radius around the entity.</summary>
public sealed class RadiusComponent : BaseComponent
{
    [Field(0)]
    public float Radius = 3;

    public override void Clone(IComponent from) => Radius = ((RadiusComponent)from).Radius;
}

/// <summary>The entity reveals enemy heroes within a radius.</summary>
public sealed class WardComponent : BaseComponent
{
    [Field(0)]
    public float Radius;

    public override void Clone(IComponent from) => Radius = ((WardComponent)from).Radius;
}

/// <summary>How far from the entity its indicator stands.</summary>
public sealed class TranslatePositionIndicatorComponent : BaseComponent
{
    public Vector3 Translate;

    public override void Clone(IComponent from) => Translate = ((TranslatePositionIndicatorComponent)from).Translate;
}

/// <summary>A mine's radius, and how much of it is drawn.</summary>
public sealed class MineIndicatorSettingsComponent : BaseComponent
{
    public float RadiusMineAbility;
    public int PercentRadiusVisible = 100;

    public override void Clone(IComponent from)
    {
        var source = (MineIndicatorSettingsComponent)from;
        (RadiusMineAbility, PercentRadiusVisible) = (source.RadiusMineAbility, source.PercentRadiusVisible);
    }
}
