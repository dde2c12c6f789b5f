namespace Systems;

/// <summary>Keeps the passive parts of its owner's abilities switched on for as long as they are held.</summary>
public sealed class AbilitiesSystem : BaseSystem, IServerSide, IAfterEntityInit
{
    private readonly HashSet<Guid> enabledPassives = [];

    private AbilitiesHolderComponent Holder => Owner.GetOrAddComponent<AbilitiesHolderComponent>();

    public void AfterEntityInit() => EnableDefaultPassives().Forget();

    public void AddAbility(EntityRef ability)
    {
        if (Holder.TryGetAbility(ability.GetAbilityType(), out var replaced))
            RemoveAbility(replaced);

        Holder.AddAbility(ability);
        EnablePassive(ability);
    }

    /// <summary>Does nothing unless this very ability is held.</summary>
    public void RemoveAbility(EntityRef ability)
    {
        if (!Holder.TryGetAbility(ability.GetAbilityType(), out var held) || held.GUID != ability.GUID)
            return;

        if (enabledPassives.Remove(ability.GUID))
            ability.Command(new ExecutePassiveAbilityCommand(Owner, Enabled: false));
        Holder.RemoveAbility(ability);
    }

    /// <summary>The holder may still be loading its default abilities.</summary>
    private async Task EnableDefaultPassives()
    {
        await (Holder.InitTask ?? Task.CompletedTask);
        if (!Owner.IsAlive())
            return;

        foreach (var ability in Holder.Abilities.ToArray())
            EnablePassive(ability);
    }

    private void EnablePassive(EntityRef ability)
    {
        if (ability.ContainsMask<PassiveAbilityTag>() && enabledPassives.Add(ability.GUID))
            ability.Command(new ExecutePassiveAbilityCommand(Owner, Enabled: true));
    }
}
