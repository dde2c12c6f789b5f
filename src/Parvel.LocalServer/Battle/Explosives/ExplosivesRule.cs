using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>
/// Lets heroes lay the explosives that they carry, arms mines and sets them off under foes, and burns big bombs' fuses.
/// A hero whose top piece is an explosive attacks by laying it; the class's attack returns when that is gone. A hero
/// who carries explosives can explode: struck down, it goes up with them, so it glows as a warning once it is low.
/// </summary>
public sealed class ExplosivesRule : Rule, IUpdatable, IPerformAbility, IReactGlobalCommand<HitCommand>
{
    private readonly List<(EntityRef Explosive, double At)> mines = [];
    private readonly List<(EntityRef Explosive, double At)> fuses = [];
    private FilterMask heroes;

    public override RuleStage Stage => RuleStage.Effects;

    public override void InitSystem() => heroes = new FilterMask(QMasks.CharacterTagComponent);

    /// <summary>The explosive that a hero would lay now, if any.</summary>
    public static Explosive? OnTopOf(EntityRef hero) =>
        hero.GetStoredGoodsStackComponent() is { Count: > 0 } stack ? ExplosivesContent.MadeOf(stack.Peek()) : null;

    public bool Performs(EntityRef ability) => ability.ContainsMask<PlaceGoodsAbilityTagComponent>();

    public bool TryPerform(AbilityUse use)
    {
        if (!Match.IsUnderWay || OnTopOf(use.User) is null || NextToLay(use.User) is not { } explosive)
            return false;

        use.User.GetStoredGoodsStackComponent().PopForce(explosive.Goods);
        Lay(explosive, use.User);
        return true;
    }

    /// <summary>Of the explosives that a hero carries, the first in its order of laying goods down, as its attack button shows.</summary>
    private static Explosive? NextToLay(EntityRef hero)
    {
        var stack = hero.GetStoredGoodsStackComponent();
        var order = hero.GetGoodsDropPrioritiesComponent()?.GoodsIdsOrderedByPriority ?? [];
        foreach (var goods in order)
        {
            if (stack.Contains(goods) && ExplosivesContent.MadeOf(goods) is { } explosive)
                return explosive;
        }

        return OnTopOf(hero);
    }

    /// <summary>Puts an explosive down at a hero's feet, on the hero's side.</summary>
    public EntityRef Lay(Explosive explosive, EntityRef hero)
    {
        var laid = Match.Spawn(explosive.Placed, hero.Spot, hero.Faction, each => each.BindTo(hero));
        if (explosive.FuseSeconds <= 0)
            return laid;

        (explosive == ExplosivesContent.Mine ? mines : fuses).Add((laid, Time.Elapsed + explosive.FuseSeconds));
        Match.Send(Audience.All, new MineActivationCommand(), laid);
        return laid;
    }

    public void UpdateLocal()
    {
        foreach (var seat in Match.Seats)
        {
            FitAttack(seat.Hero);
            MarkCarrier(seat.Hero);
        }

        for (var i = fuses.Count - 1; i >= 0; i--)
        {
            var (bomb, at) = fuses[i];
            if (bomb.IsAlive() && Time.Elapsed < at)
                continue;

            fuses.RemoveAt(i);
            if (bomb.IsAlive())
                Match.Despawn(bomb);
        }

        for (var i = mines.Count - 1; i >= 0; i--)
        {
            var (mine, armedAt) = mines[i];
            if (mine.IsAlive() && (Time.Elapsed < armedAt || !IsFoeOn(mine)))
                continue;

            mines.RemoveAt(i);
            if (mine.IsAlive())
                Match.Despawn(mine);
        }
    }

    /// <summary>A carrier struck down sets off what it carries before its load could spill.</summary>
    public void CommandGlobalReact(HitCommand hit)
    {
        var hero = hit.Target;
        if (!hero.ContainsMask<CanExplodeComponent>() || hero.GetAmount(CountersMap.Health) > 0)
            return;

        hero.RemoveQovaComponent<CanExplodeComponent>();
        var stack = hero.GetStoredGoodsStackComponent();
        foreach (var goods in stack.Goods.ToArray())
        {
            if (ExplosivesContent.MadeOf(goods) is not { } explosive)
                continue;

            stack.PopForce(goods);
            Match.Rule<LaunchRule>().Launch(explosive.Blast, hero, hero.Spot);
        }
    }

    private static void MarkCarrier(EntityRef hero)
    {
        if (!hero.IsAlive())
            return;

        var carries = !hero.ContainsMask<DeathTagComponent>() && CarriesExplosives(hero);
        if (carries && !hero.ContainsMask<CanExplodeComponent>())
            hero.GetOrAddComponent<CanExplodeComponent>();
        else if (!carries && hero.ContainsMask<CanExplodeComponent>())
            hero.RemoveQovaComponent<CanExplodeComponent>();
    }

    private static bool CarriesExplosives(EntityRef hero)
    {
        if (hero.GetStoredGoodsStackComponent() is not { Count: > 0 } stack)
            return false;

        foreach (var explosive in ExplosivesContent.All)
        {
            if (stack.Contains(explosive.Goods))
                return true;
        }

        return false;
    }

    /// <summary>A living hero of another side stands on the mine.</summary>
    private bool IsFoeOn(EntityRef mine)
    {
        using var near = World
            .GetSingleSystem<PositionQuerySystem>()
            .Search(heroes, mine.Position, mine.GetAmount(CountersMap.Radius));
        foreach (var (hero, _) in near)
        {
            if (!hero.ContainsMask<DeathTagComponent>() && hero.Faction != mine.Faction)
                return true;
        }

        return false;
    }

    private void FitAttack(EntityRef hero)
    {
        if (!hero.IsAlive() || !hero.TryGetSystem(out AbilitiesSystem abilities))
            return;

        var isLaying =
            hero.TryGetAbility(AttackWhite, out var attack) && attack.ContainsMask<PlaceGoodsAbilityTagComponent>();
        var wantsToLay =
            OnTopOf(hero) is not null
            && !hero.ContainsMask<DeathTagComponent>()
            && !hero.ContainsMask<CharacterOccupiedTagComponent>();
        if (wantsToLay && !isLaying && hero.GetPlaceMineAbilityHolderComponent() is { } placer)
            abilities.AddAbility(Match.Create(placer.Ability.GetContainerName(throwIfNotFound: true)));
        else if (!wantsToLay && isLaying)
        {
            abilities.RemoveAbility(attack);
            Match.Rule<ClassRule>().Equip(hero);
        }
    }
}
