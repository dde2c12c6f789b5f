namespace Components;

/// <summary>The entity is a horse.</summary>
public sealed class HorseTagComponent : PoolableComponent;

/// <summary>How much a horse has to eat to grow, and what it then becomes.</summary>
public sealed class HorseUpgradeInfoComponent : BaseComponent
{
    [Field(0)]
    public int ResourceToUpgrade;

    [Field(1)]
    public int HealStep;

    [Field(2)]
    public List<StatData> Stats = [];

    [Field(3)]
    public float Height;

    [Field(4)]
    public float Width;

    public override void Clone(IComponent from)
    {
        var source = (HorseUpgradeInfoComponent)from;
        (ResourceToUpgrade, HealStep) = (source.ResourceToUpgrade, source.HealStep);
        (Height, Width) = (source.Height, source.Width);
    }
}
