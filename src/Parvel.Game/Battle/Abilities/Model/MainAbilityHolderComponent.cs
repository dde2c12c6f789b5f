namespace Components;

/// <summary>On a part of a composite ability: the composite itself.</summary>
public sealed class MainAbilityHolderComponent : PoolableComponent
{
    public EntityRef MainAbility;

    public override void Release() => MainAbility = default;
}
