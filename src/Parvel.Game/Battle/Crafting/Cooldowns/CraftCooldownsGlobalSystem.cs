namespace Systems;

/// <summary>Counts down the own side's craft cooldowns, of which the server only says that they run.</summary>
public sealed class CraftCooldownsGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactEntity,
        IReactGlobalCommand<CraftCooldownsChangedCommand>
{
    private static readonly int[] PossibleCooldowns =
    [
        CountersMap.CooldownBigBomb,
        CountersMap.CooldownMecha,
        CountersMap.CooldownLama,
    ];

    /// <summary>The length of each cooldown, as the converts give it.</summary>
    private readonly Dictionary<int, float> convertCooldowns = [];
    private CraftCooldownsComponent? cooldownsComponent;

    /// <summary>Those of the local hero's side; null without a hero.</summary>
    public static CraftCooldownsComponent? GetCooldowns(World world)
    {
        foreach (var holder in world.Filter(QMasks.CraftCooldownsComponent))
        {
            if (IsFriendly(holder))
                return holder.GetCraftCooldownsComponent();
        }

        return null;
    }

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (isAdded && entity.GetConvertsHolderComponent() is { } converts)
            ProcessCooldowns(converts).Forget();
    }

    public void CommandGlobalReact(CraftCooldownsChangedCommand command)
    {
        if (!IsFriendly(command.Component.Owner))
            return;

        // A replicated record may leave the list absent, which means that no cooldown runs.
        foreach (var id in command.Component.ActiveCooldowns ?? [])
        {
            if (convertCooldowns.TryGetValue(id, out var seconds))
                command.Component.CooldownTicks.TryAdd(id, seconds);
        }
    }

    public void UpdateLocal()
    {
        if ((cooldownsComponent ??= GetCooldowns(Owner.World)) is not { CooldownTicks: var ticks })
            return;

        foreach (var id in PossibleCooldowns)
        {
            if (ticks.Remove(id, out var left) && left > 0)
                ticks[id] = left - Time.Delta;
        }
    }

    private static bool IsFriendly(EntityRef holder) => TryCheckFriendlyFaction(holder, out var friendly) && friendly;

    /// <returns>False while there is no local hero to be friendly with.</returns>
    private static bool TryCheckFriendlyFaction(EntityRef holder, out bool friendly)
    {
        friendly = false;
        if (!LazyMainCharacter.TryGet(out var hero))
            return false;

        friendly = (int)hero.GetAmount(CountersMap.Faction) == (int)holder.GetAmount(CountersMap.Faction);
        return true;
    }

    private async Task ProcessCooldowns(ConvertsHolderComponent converts)
    {
        var models = await converts.GetConvertModels();
        if (!Owner.IsAlive())
            return;

        foreach (var model in models)
        foreach (var id in PossibleCooldowns)
        {
            if (model.TryGetAmount(id, out var seconds))
                convertCooldowns[id] = seconds;
        }
    }
}
