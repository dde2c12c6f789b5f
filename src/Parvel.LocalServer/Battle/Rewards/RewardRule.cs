using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Grants rewards. A reward is a container whose systems say what it does and whose counters say how much.</summary>
public sealed class RewardRule : Rule, IReactGlobalCommand<DiedCommand>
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

    /// <summary>Neither the dead nor a hero inside a machine can change its equipment.</summary>
    private void LevelUp(EntityRef hero)
    {
        var worn = hero.GetClassInfoComponent().GetActualClass();
        if (!worn.IsOverrideClass && !hero.ContainsMask<DeathTagComponent>())
            Match.Rule<ClassRule>().Become(hero, worn.ClassId, worn.TierId + 1);
    }
}
