using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>Carries out picking up, dropping, loading and unloading.</summary>
/// <remarks>A player's request and a bot's direct execution both end in the ability's effect, so that is where the work is done.</remarks>
public sealed class CarryingRule
    : Rule,
        IPerformAbility,
        IReactGlobalCommand<ServerEffectCommand<ActionPickUpGoodsFromGroundAbilitySystem>>,
        IReactGlobalCommand<ServerEffectCommand<ActionDropGoodsToGroundAbilitySystem>>,
        IReactGlobalCommand<ServerEffectCommand<ActionStoreGoodsAbilitySystem>>,
        IReactGlobalCommand<ServerEffectCommand<ActionTakeGoodsAbilitySystem>>
{
    private GoodsRule Goods => Match.Rule<GoodsRule>();

    public bool Performs(EntityRef ability) =>
        ability.GetAbilityType() is PickUpGoodsFromGround or StoreGoods or TakeGoods;

    public bool TryPerform(AbilityUse use) => use.User.IsAtActionPoint(use.Ability, use.Target);

    /// <summary>Lifts the target, and with it the logs and stone that lie round the hero.</summary>
    public void CommandGlobalReact(ServerEffectCommand<ActionPickUpGoodsFromGroundAbilitySystem> effect)
    {
        var (ability, hero, target, _) = effect;
        if (!hero.IsAtActionPoint(ability, target))
            return;

        Lift(hero, target);
        using var around = World.GetSingleSystem<FindTargetsSystem>().Targets(ability, hero);
        foreach (var piece in around)
            Lift(hero, piece);
    }

    public void CommandGlobalReact(ServerEffectCommand<ActionDropGoodsToGroundAbilitySystem> effect) =>
        Goods.Drop(effect.Executor);

    public void CommandGlobalReact(ServerEffectCommand<ActionStoreGoodsAbilitySystem> effect)
    {
        if (effect.Executor.IsAtActionPoint(effect.Ability, effect.Target))
            Transfer(effect.Executor, effect.Target);
    }

    public void CommandGlobalReact(ServerEffectCommand<ActionTakeGoodsAbilitySystem> effect)
    {
        if (effect.Executor.IsAtActionPoint(effect.Ability, effect.Target))
            Transfer(effect.Target, effect.Executor);
    }

    private void Lift(EntityRef hero, EntityRef piece)
    {
        if (
            !piece.ContainsMask<GoodsTagComponent>()
            || piece.GetCounterReferenceComponent() is not { } kind
            || !GoodsRule.TryGive(hero, kind.CounterId)
        )
            return;

        // It stays in the world until the end of the tick, and nobody else may have it meanwhile.
        piece.RemoveQovaComponent<GoodsTagComponent>();
        piece.RemoveQovaComponent<ResourceTagComponent>();
        Match.Despawn(piece);
        Goods.ShowFlight(kind.CounterId, 1, piece.Position, hero.Position);
        if (piece.TryGetSystem(out PickupRewardSystem _))
            Match.Rule<RewardRule>().Grant(piece, hero, piece);
    }

    /// <summary>Moves as much as fits, of the kinds that the receiver's <see cref="CounterHolderComponent"/> names, if it has one.</summary>
    private void Transfer(EntityRef from, EntityRef to)
    {
        if (from.GetStoredGoodsStackComponent() is not { } stack)
            return;

        var accepted = to.GetCounterHolderComponent()?.Counters;
        foreach (var goods in stack.Goods.ToArray())
        {
            if (accepted?.Contains(goods) is false || !GoodsRule.TryGive(to, goods))
                continue;

            stack.PopForce(goods);
            Goods.ShowFlight(goods, 1, from.Position, to.Position);
        }
    }
}
