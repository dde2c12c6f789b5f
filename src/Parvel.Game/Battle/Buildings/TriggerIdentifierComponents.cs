namespace Components;

/// <summary>Names the trigger zone in which a building can be torn down.</summary>
public sealed class DestroyTriggerIdentifierComponent : BaseComponent, IClientSide
{
    public IdentifierContainer? Identifier;

    public override void Clone(IComponent from) => Identifier = ((DestroyTriggerIdentifierComponent)from).Identifier;
}

/// <summary>Names a building's main trigger zone.</summary>
public sealed class MainTriggerIdentifierComponent : BaseComponent, IClientSide
{
    public IdentifierContainer? Identifier;

    public override void Clone(IComponent from) => Identifier = ((MainTriggerIdentifierComponent)from).Identifier;
}
