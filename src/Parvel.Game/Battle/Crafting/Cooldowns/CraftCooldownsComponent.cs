namespace Components;

/// <summary>A faction's craft cooldowns were replicated.</summary>
public readonly record struct CraftCooldownsChangedCommand(CraftCooldownsComponent Component) : IGlobalCommand;

/// <summary>The crafts that a faction must wait for.</summary>
public sealed class CraftCooldownsComponent : NetworkVersionedBaseComponent, IAfterSerializationComponent
{
    /// <summary>The ids of the cooldown counters that are running; a record that carries nil leaves none.</summary>
    [Field(0)]
    public List<int>? ActiveCooldowns = [];

    /// <summary>The seconds that remain of each, as the client counts them.</summary>
    public readonly Dictionary<int, float> CooldownTicks = [];

    public void AfterSync()
    {
        if (Owner.IsInited())
            Owner.World.Command(new CraftCooldownsChangedCommand(this));
    }
}
