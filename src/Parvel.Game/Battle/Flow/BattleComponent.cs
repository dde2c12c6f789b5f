namespace Components;

/// <summary>The id of the battle.</summary>
public sealed class BattleComponent : BaseComponent
{
    [Field(0)]
    public long Id;

    public override void Clone(IComponent from) => Id = ((BattleComponent)from).Id;
}
