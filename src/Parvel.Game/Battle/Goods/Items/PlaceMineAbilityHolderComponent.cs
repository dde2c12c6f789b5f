namespace Components;

/// <summary>The ability that lays mines, kept until its owner carries one.</summary>
public sealed class PlaceMineAbilityHolderComponent : BaseComponent
{
    [Field(0)]
    public EntityResolver Ability;
}
