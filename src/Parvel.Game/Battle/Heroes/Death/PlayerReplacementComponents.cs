namespace Components;

/// <summary>The behaviour tree that steers a character while a bot stands in for its player; 0 for none.</summary>
public sealed class PlayerReplacementComponent : BaseComponent
{
    [Field(0)]
    public int BotBehaviourID;

    public override void Clone(IComponent from) => BotBehaviourID = ((PlayerReplacementComponent)from).BotBehaviourID;
}

/// <summary>How long a player may be away before a bot stands in.</summary>
public sealed class PlayerReplacementTimeoutComponent : BaseComponent, IServerSide
{
    [Field(0)]
    public int TimeoutSeconds;

    public override void Clone(IComponent from) =>
        TimeoutSeconds = ((PlayerReplacementTimeoutComponent)from).TimeoutSeconds;
}
