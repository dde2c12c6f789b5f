namespace Components;

/// <summary>From how far a resource can be mined.</summary>
public sealed class MiningDistanceComponent : BaseComponent
{
    [Field(0)]
    public float Distance = 1;

    public override void Clone(IComponent from) => Distance = ((MiningDistanceComponent)from).Distance;
}
