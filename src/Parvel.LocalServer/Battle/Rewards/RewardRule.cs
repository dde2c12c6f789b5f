using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Grants rewards. A reward is a container whose systems say what it does and whose counters say how much.</summary>
public sealed class RewardRule
    : Rule,
        IReactEntity,
        IReactGlobalCommand<DiedCommand>,
        IReactGlobalCommand<ResurrectedCommand>
{
    private readonly Dictionary<string, EntityRef> models = [];

    /// <summary>Grants what the source's <see cref="RewardComponent"/> lists, and those of its conditional rewards that hold.</summary>
    /// <param name="earner">The reward's "self".</param>
    /// <param name="target">What it was earned on.</param>
    /// <param name="times">Multiplies amounts and pieces.</param>
    public void Grant(EntityRef source, EntityRef earner, EntityRef target, int times = 1)
    {
        var due = (source.GetRewardComponent()?.RewardsResolvers ?? [])
            .Concat(ConditionalRewards(source, earner, target))
            .Select(ModelOf)
            .OrderByDescending(reward => reward.GetRewardPriorityComponent()?.Priority ?? 0)
            .ToArray();
        foreach (var reward in due)
            Execute(reward, new ExecuteRewardCommand(earner, target, earner.GUID), times);
    }

    /// <summary>The match's one copy of a template, to read.</summary>
    public EntityRef ModelOf(EntityResolver template)
    {
        var name = template.GetContainerName(throwIfNotFound: true);
        if (!models.TryGetValue(name, out var model))
            models[name] = model = Match.Create(name);
        return model;
    }

    public void CommandGlobalReact(DiedCommand death)
    {
        if (death.Credited.IsAlive() && death.Victim.TryGetSystem(out OnCharacterDeathRewardSystem _))
            Grant(death.Victim, death.Credited, death.Victim);
    }

    /// <summary>An entity that rewards itself does so as soon as it exists.</summary>
    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (isAdded && entity.TryGetSystem(out ExecuteSelfRewardSystem _))
            Grant(entity, entity, entity);
    }

    /// <summary>Draws how many of the rewards kept for this coming back are due, then draws each of them by weight.</summary>
    public void CommandGlobalReact(ResurrectedCommand command)
    {
        var hero = command.Hero;
        if (hero.GetRewardsOnResurrectionComponent() is not { } kept)
            return;

        hero.RemoveQovaComponent<RewardsOnResurrectionComponent>();
        var count = kept.Counts.Count == 0 ? 1 : kept.Counts.RandomElementByWeight().Count;
        for (var drawn = 0; drawn < count; drawn++)
        {
            if (kept.Rewards.RandomElementByWeight() is { Resolver: var reward } && reward.IsReference())
                Execute(ModelOf(reward), new ExecuteRewardCommand(hero, hero, kept.Dealer), times: 1);
        }
    }

    private static IEnumerable<EntityResolver> ConditionalRewards(
        EntityRef source,
        EntityRef earner,
        EntityRef target
    ) =>
        source.GetConditionRewardComponent() is { conditionRewardData: { } entries } conditions
            ? entries
                .Where(entry => entry.predicate?.IsReady(target, earner) is not false)
                .Take(conditions.OnlyOne ? 1 : entries.Length)
                .SelectMany(entry => entry.Rewards ?? [])
            : [];

    private static EntityRef ReceiverOf(EntityRef reward, ExecuteRewardCommand command) =>
        BaseTargetRewardSystem.GetTargetRecursive(
            reward.GetRewardTargetComponent()?.Target
                is RewardTargetType.Target
                    or RewardTargetType.TargetSlot
                    or RewardTargetType.TargetFaction
                ? command.Target
                : command.Owner
        );

    private static void AddCounters(EntityRef reward, EntityRef receiver, Guid dealer, int times)
    {
        foreach (var (id, counter) in reward.Counters.GetCounters())
            receiver.Counters.Modify(id, counter.Amount * times, dealer: dealer);
    }

    private void Execute(EntityRef reward, ExecuteRewardCommand command, int times)
    {
        var receiver = ReceiverOf(reward, command);
        if (!receiver.IsAlive())
            return;

        foreach (var effect in reward.GetAllSystems)
        {
            switch (effect)
            {
                case CompositeRewardSystem or ConditionRewardSystem:
                    Grant(reward, command.Owner, command.Target, times);
                    break;
                case MiningGoodsRewardSystem:
                    YieldGoods(reward, receiver, command.Target.Position, times);
                    break;
                case RewardTargetCountersSystem:
                    AddCounters(reward, receiver, command.Dealer, times);
                    break;
                case RewardSlotCountersSystem when Match.SeatOf(receiver) is { } seat:
                    AddCounters(reward, seat.Manager, command.Dealer, times);
                    break;
                case RewardFactionSlotsCountersSystem:
                    foreach (var ally in Match.Seats.Where(seat => seat.Faction == receiver.Faction))
                        AddCounters(reward, ally.Manager, command.Dealer, times);
                    break;
                case AddRewardUpdateLevelSystem:
                    LevelUp(receiver);
                    break;
                case RewardTargetComponentsSystem:
                    GiveComponents(reward, receiver);
                    break;
                case RewardTargetRewardsSystem:
                    PassOnRewards(reward, receiver);
                    break;
                case RewardModifierSystem:
                    GiveModifiers(reward, receiver);
                    break;
                case RewardAddRewardsOnResurrectionSystem:
                    KeepForResurrection(reward, receiver, command.Dealer);
                    break;
                case RewardSelfFactionSystem:
                    GrantSide(reward, receiver.Faction, command, times);
                    break;
                case RewardOppositeFactionSystem:
                    GrantSide(reward, MatchNumbers.Factions - 1 - receiver.Faction, command, times);
                    break;
            }
        }
    }

    private void YieldGoods(EntityRef reward, EntityRef receiver, Vector3 source, int times)
    {
        var (rule, goods) = (Match.Rule<GoodsRule>(), reward.GetCounterReferenceComponent().CounterId);
        for (var pieces = (int)reward.GetAmount(Quantity) * times; pieces > 0; pieces--)
        {
            if (reward.ContainsMask<RewardInHandComponent>() && GoodsRule.TryGive(receiver, goods))
                rule.ShowFlight(goods, 1, source, receiver.Position);
            else
                rule.Scatter(goods, source);
        }
    }

    /// <summary>Adds each component that the reward names and the receiver lacks; clients learn of them by replication.</summary>
    private static void GiveComponents(EntityRef reward, EntityRef receiver)
    {
        foreach (var type in reward.GetRewardComponentsHolderComponent()?.RewardComponentsTypes ?? [])
        {
            if (
                TypesMap.GetComponentInfo(type, out var info)
                && !receiver.ContainsMask(info.ComponentsMask)
                && TypesMap.GetComponentFromFactory(type) is { } component
            )
                receiver.AddQovaComponent(component);
        }
    }

    /// <summary>The receiver takes on the reward's own rewards, to be granted when it is itself rewarding.</summary>
    private static void PassOnRewards(EntityRef reward, EntityRef receiver)
    {
        if (reward.GetRewardComponent()?.RewardsResolvers is { Count: > 0 } rewards)
            receiver.GetOrAddComponent<RewardComponent>().RewardsResolvers.AddRange(rewards);
    }

    private static void GiveModifiers(EntityRef reward, EntityRef receiver)
    {
        // A reward is a model that is never initialised, so its modifiers are still as authored.
        if (reward.GetModifiersCollectionComponent()?.SerializedModifiers is not { Count: > 0 } modifiers)
            return;

        var held = receiver.GetOrAddComponent<ModifiersCollectionComponent>();
        foreach (var modifier in modifiers)
            held.AddModifier(modifier);
    }

    /// <summary>A later grant of the same kind replaces an earlier one that is still waiting.</summary>
    private static void KeepForResurrection(EntityRef reward, EntityRef receiver, Guid dealer)
    {
        if (reward.GetRewardsOnResurrectionComponent() is not { } due)
            return;

        receiver.RemoveQovaComponent<RewardsOnResurrectionComponent>();
        var kept = due.Clone();
        kept.Dealer = dealer;
        receiver.AddQovaComponent(kept);
    }

    /// <summary>Grants the reward's own rewards to every living hero of a side, each as its own earner.</summary>
    private void GrantSide(EntityRef reward, int faction, ExecuteRewardCommand command, int times)
    {
        foreach (var seat in Match.Seats)
        {
            if (seat.Faction == faction && seat.Hero.IsAlive() && !seat.Hero.ContainsMask<DeathTagComponent>())
                foreach (var each in reward.GetRewardComponent()?.RewardsResolvers ?? [])
                    Execute(ModelOf(each), command with { Owner = seat.Hero, Target = seat.Hero }, times);
        }
    }

    /// <summary>Neither the dead nor a hero inside a machine can change its equipment.</summary>
    private void LevelUp(EntityRef hero)
    {
        var worn = hero.GetClassInfoComponent().GetActualClass();
        if (!worn.IsOverrideClass && !hero.ContainsMask<DeathTagComponent>())
            Match.Rule<ClassRule>().Become(hero, worn.ClassId, worn.TierId + 1);
    }
}
