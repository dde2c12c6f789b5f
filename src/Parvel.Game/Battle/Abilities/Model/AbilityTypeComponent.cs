namespace Components;

/// <summary>The kind of an ability entity.</summary>
public sealed class AbilityTypeComponent : PoolableComponent
{
    /// <summary>An <see cref="AbilityTypeIdentifierMap"/> id; 0 for none.</summary>
    [Field(0)]
    public int Index;

    public override void Clone(IComponent from) => Index = ((AbilityTypeComponent)from).Index;

    public override void Release() => Index = 0;
}
