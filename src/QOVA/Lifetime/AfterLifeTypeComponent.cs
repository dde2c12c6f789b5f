namespace Components;

/// <summary>Which after-life to play; without it, the default one.</summary>
public sealed class AfterLifeTypeComponent : PoolableComponent, INetworkComponent, IAfterLife
{
    [Field(0)]
    public int AfterLifeIndex;

    public override void Clone(IComponent from) => AfterLifeIndex = ((AfterLifeTypeComponent)from).AfterLifeIndex;

    public override void Release() => AfterLifeIndex = -1;
}
