namespace Components;

/// <summary>On a character that has just changed class and may not do so again yet.</summary>
public sealed class ClassWasChangedTagComponent : PoolableComponent, INetworkComponent
{
    /// <summary>When the cooldown ends, in UTC.</summary>
    [Field(0)]
    public DateTime Timeout;

    public override void Release() => Timeout = default;
}

/// <summary>How long a player must wait between two class changes.</summary>
public sealed class ClassChangeCooldownInfoComponent : BaseComponent
{
    [Field(0)]
    public float CooldownSeconds;

    public override void Clone(IComponent from) =>
        CooldownSeconds = ((ClassChangeCooldownInfoComponent)from).CooldownSeconds;
}

/// <summary>A place at which a character may change class.</summary>
public sealed class ChangeClassPointTagComponent : PoolableComponent;
