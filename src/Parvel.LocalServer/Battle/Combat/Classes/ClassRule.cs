using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>Gives each hero the stats and abilities of its class and tier.</summary>
public sealed class ClassRule : Rule, IReactEntity, IReactGlobalCommand<HeroSpawnedCommand>
{
    private readonly Dictionary<EntityRef, List<EntityRef>> granted = [];
    private Dictionary<int, CharacterClassData> classes = null!;

    public override RuleStage Stage => RuleStage.Roster;

    public override void InitSystem() =>
        classes = Assets.Get<EntityContainer>("Configs").GetComponent<ClassesConfigComponent>()!.classesData;

    public void CommandGlobalReact(HeroSpawnedCommand command) => Equip(command.Seat.Hero);

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (!isAdded)
            granted.Remove(entity);
    }

    /// <summary>Changes a hero's class or tier. It keeps its share of health.</summary>
    /// <param name="tierId">A <see cref="ClassTierIdentifierMap"/> id.</param>
    public void Become(EntityRef hero, int classId, int tierId)
    {
        var info = hero.GetClassInfoComponent();
        if (info.GetBaseClass().ClassId != classId)
        {
            var kept =
                hero.GetAmount(UltimateCooldownMax)
                * Owner.GetUltimateSettingsComponent().UltimatePercentageOnClassChange;
            hero.Counters.Set(UltimateCooldownCurrent, Math.Min(hero.GetAmount(UltimateCooldownCurrent), kept));
        }

        info.ReplaceClass(classId, tierId);
        var level = tierId - ClassTierIdentifierMap.ClassTier_Default;
        hero.Counters.Set(CountersMap.Step, level);
        hero.Counters.Set(CountersMap.BaseStep, level);
        Match.SeatOf(hero)?.Manager.Counters.Set(CountersMap.BaseStep, level);
        Match.Info.GetTeamInfoComponent().UpdateClassInfo();
        Equip(hero);
    }

    /// <summary>Brings a hero's stats and abilities in line with the top of its class stack, a machine's class included.</summary>
    public void Equip(EntityRef hero)
    {
        var info = hero.GetClassInfoComponent();
        if (EquipmentOf(info.GetBaseClass()) is { } own)
            SetStats(hero, own.stats);

        if (!hero.TryGetSystem(out AbilitiesSystem abilities))
            return;

        var wanted =
            EquipmentOf(info.GetActualClass())
                ?.abilities.ConvertAll(ability => ability.GetContainerName(throwIfNotFound: true))
            ?? [];
        var held = granted.GetValueOrDefault(hero) ?? [];

        // Another rule may have put something of its own in the place of one, as a hero who carries a mine attacks by laying it.
        held.RemoveAll(ability => !IsHeld(hero, ability));

        // One that stays keeps its running cooldown.
        foreach (var ability in held.Where(ability => !wanted.Remove(ability.GetContainerName())).ToArray())
        {
            abilities.RemoveAbility(ability);
            held.Remove(ability);
        }

        var gained = wanted.ConvertAll(Match.Create);
        gained.ForEach(abilities.AddAbility);
        granted[hero] = [.. held, .. gained];
    }

    private static bool IsHeld(EntityRef hero, EntityRef ability) =>
        ability.IsAlive() && hero.TryGetAbility(ability.GetAbilityType(), out var held) && held == ability;

    private static void SetStats(EntityRef hero, List<StatData> stats)
    {
        var counters = hero.Counters;
        var share = counters.GetAmount(Health) / counters.GetModifiedMaxValue(Health);
        foreach (var (counterId, value) in stats)
            counters.Set(counterId, value);

        counters.Set(Health, MathF.Ceiling(share * counters.GetModifiedMaxValue(Health)));
    }

    /// <summary>A class with fewer tiers gives its highest.</summary>
    private CharacterEquipData? EquipmentOf(ClassAndTierInfo worn) =>
        classes.TryGetValue(worn.ClassId, out var data) && data.equipData is [_, ..] tiers
            ? tiers[Math.Clamp(worn.TierId, 1, tiers.Length) - 1][0]
            : null;
}
