using static Counters.CountersMap;

namespace Parvel.Content;

/// <summary>The entities that every match starts with, as far as both ends share them. Features add their own parts.</summary>
public sealed class RoomContent : ContentModule
{
    /// <summary>What the server's heroes are filled from, and a client's copies of the other players'.</summary>
    public const string Hero = "NetWorkCharacter";

    /// <summary>What a client fills its own hero from.</summary>
    public const string OwnHero = "Character";

    /// <summary>An observer's own character: no hero, only what tells the client that it watches.</summary>
    public const string Observer = "ObserverCharacter";

    /// <summary>The parent of both.</summary>
    public const string HeroBase = "CharacterBase";

    /// <summary>The server's own global entity, for singletons that shared code looks up.</summary>
    public const string Services = "BattleRoom";

    /// <summary>The view of a replicated entity that shows nothing.</summary>
    public const string NoView = "EmptyView";

    private static readonly string[] SlotNames = ["First", "Second", "Third", "Fourth", "Fifth"];

    // Others override these containers' counters.
    protected internal override int Order => -10;

    public static string FactionManager(int faction) => $"FactionManagement_Faction{faction}";

    public static string SlotManager(int faction, int slot) => $"SlotManager_Faction{faction}_Slot{SlotNames[slot]}";

    protected override void Define()
    {
        View(NoView, () => new SceneObject(NoView));
        Container(Services).System<PositionQuerySystem>().System<FindTargetsSystem>();
        Container("GameWorldInfo").Shown(NoView).With<TeamInfoComponent>();
        DefineManagers();
        DefineHeroes();
    }

    private void DefineManagers()
    {
        Container("FactionManagement_Base")
            .Shown(NoView)
            .With<FactionComponent>()
            .With<ResourceManagementTagComponent>()
            .With<CraftCooldownsComponent>()
            .Counter(Wood)
            .Counter(Stone);

        Container("SlotManagerBase")
            .Shown(NoView)
            .With<FactionComponent>()
            .With<OwnerComponent>()
            .With<NicknameComponent>()
            .Counter(Wood)
            .Counter(Stone)
            .Counter(Kills);

        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
        {
            Container(FactionManager(faction), "FactionManagement_Base").Counter(Faction, faction);
            for (var slot = 0; slot < MatchNumbers.TeamSize; slot++)
                Container(SlotManager(faction, slot), "SlotManagerBase")
                    .With(new SlotManagerTagComponentBluePrint { Identifier = slot })
                    .Counter(Faction, faction);
        }
    }

    private void DefineHeroes()
    {
        Container(HeroBase)
            .With<CharacterTagComponent>()
            .With<FactionComponent>()
            .With<TeamSlotComponent>()
            .With<NicknameComponent>()
            .With<CharacterMetaComponent>()
            .With<SyncTransformComponent>()
            .With<ClassInfoComponent>(classes =>
                classes.ClassInfoStack = [
                    new(ClassIdentifierMap.DefaultClass, ClassTierIdentifierMap.ClassTier_Default),
                ]
            )
            .Counter(Faction)
            .Counter(HealthMax, 1000)
            .Counter(Health, 1000)
            .Counter(Damage, 100)
            .Counter(Speed, 5.5f)
            .Counter(RotationSpeed, 900)
            .Counter(CartSpeed, 6.5f)
            .Counter(CombatCartSpeed, 6)
            .Counter(CountersMap.Step)
            .Counter(BaseStep)
            .Counter(UltimateCooldownMax, 100);

        Container(Hero, HeroBase);
        Container(OwnHero, HeroBase);

        Container(Observer)
            .Shown(NoView)
            .With<ObserverTagComponent>()
            .With<FactionComponent>()
            .With<NicknameComponent>()
            .System<ObserverClientSystem>()
            .Counter(Faction, FactionComponent.OBSERVER_FACTION);
    }
}
