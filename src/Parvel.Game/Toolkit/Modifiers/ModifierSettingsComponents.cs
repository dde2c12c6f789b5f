namespace Components;

/// <summary>The modifiers that this ability hands out do not stack with themselves.</summary>
public sealed class IsUniqueModifierTagComponent : PoolableComponent;

/// <summary>A factor for gathering resources.</summary>
public sealed class ModifierAmountComponent : BaseComponent
{
    public float Value = 1;
    public ModifierCalculationType CalculationType;

    public override void Clone(IComponent from)
    {
        var source = (ModifierAmountComponent)from;
        Value = source.Value;
        CalculationType = source.CalculationType;
    }
}

/// <summary>The speed modifier that a speed ability grants.</summary>
public sealed class SpeedAbilityComponent : BaseComponent
{
    [Field(0)]
    public float Speed = 1;

    [Field(1)]
    public ModifierCalculationType CalculationType;

    public override void Clone(IComponent from)
    {
        var source = (SpeedAbilityComponent)from;
        Speed = source.Speed;
        CalculationType = source.CalculationType;
    }
}
