namespace Components;

/// <summary>Present while a character is dead.</summary>
public sealed class DeathTagComponent : PoolableComponent, INetworkComponent
{
    [Field(0)]
    public bool IsOnFastResurrection;

    /// <summary>The entity that dealt the last blow.</summary>
    [Field(1)]
    public EntityResolver Killer;

    /// <summary>The character credited with the kill.</summary>
    [Field(2)]
    public Guid CharacterKiller;

    public override void Release() => (IsOnFastResurrection, Killer, CharacterKiller) = (false, default, Guid.Empty);
}
