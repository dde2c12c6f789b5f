using Strategies;
using static Counters.CountersMap;
using static Parvel.Content.Graphs;

namespace Parvel.Content;

/// <summary>
/// About three minutes, in seven phases: walk to a ring on the ground, chop a tree, bring the wood to the town hall
/// that an arrow floats over, build the barracks, take a class there, beat a sparring partner, and off to the menu.
/// Each phase shows one hint and waits for the player to do it.
/// </summary>
public static class TutorialScript
{
    public const string Hint = "hint";

    private const string Barracks = "barracks";
    private const string Banner = "banner";
    private const string TownHall = "town hall";
    private const string Arrow = "arrow";

    private const string Stock = "stock";

    /// <summary>What the barracks cost; the script sets the side's wood to it once the first delivery is in.</summary>
    private const int BarracksWood = 10;

    private static readonly UIIdentifier HintPanel = new() { Name = nameof(UIIdentifierMap.TutorialHintUIIdentifier) };
    private static readonly UIIdentifier Screen = new() { Name = nameof(UIIdentifierMap.TutorialScreenUIIdentifier) };
    private static readonly UIIdentifier BuildingCard = new()
    {
        Name = nameof(UIIdentifierMap.BuildConstructionUIIdentifier),
    };
    private static readonly UIIdentifier ActionHint = new()
    {
        Name = nameof(UIIdentifierMap.TutorialActionHintUIIdentifier),
    };
    private static readonly UIIdentifier SkillHint = new()
    {
        Name = nameof(UIIdentifierMap.TutorialSkillHintUIIdentifier),
    };
    private static readonly UIIdentifier MoveStickHint = new()
    {
        Name = nameof(UIIdentifierMap.TutorialMoveStickHintUIIdentifier),
    };
    private static readonly UIIdentifier AttackStickHint = new()
    {
        Name = nameof(UIIdentifierMap.TutorialAttackStickHintUIIdentifier),
    };

    /// <summary>The index of the point where the sparring partner turns up: by the barracks, facing the player.</summary>
    private const int SparringPoint = 0;

    private const int PlayerSide = FactionComponent.LEFT_FACTION;

    /// <summary>
    /// The foe of the fight, by the barracks. A rest between blows heals him nothing: out of a fight a hero heals faster
    /// than a newcomer who stops to read the hint or to find a key can hit, and undid his blows between each try.
    /// </summary>
    public static SpawnCharacterNode SparringPartner() =>
        new()
        {
            PositionIndex = SparringPoint,
            Faction = 1 - PlayerSide,
            Level = 1,
            ClassId = ClassIdentifierMap.DefaultClass,
            Counters = [new(PassiveHealingAmount, 0)],
        };

    /// <summary>The gold ring that the first hint sends the hero to: a few steps from the fountain, on the way home.</summary>
    public static Spot MarkSpot { get; } = new(-32.5f, 0);

    /// <summary>The hints that speak of the controls, by their desktop words, and their words for a touch screen.</summary>
    public static IReadOnlyDictionary<string, string> TouchWording { get; } =
        new Dictionary<string, string>
        {
            ["tutorial_move"] = "tutorial_move_touch",
            ["tutorial_gather"] = "tutorial_gather_touch",
            ["tutorial_build"] = "tutorial_build_touch",
            ["tutorial_build_card"] = "tutorial_build_card_touch",
            ["tutorial_class"] = "tutorial_class_touch",
            ["tutorial_fight"] = "tutorial_fight_touch",
        };

    /// <summary>The points of the tutorial's map that the script names by index.</summary>
    public static Spot[] Points { get; } = [new(-28, 6, -90)];

    public static TutorialScenarioBlueprint Build() =>
        new()
        {
            Name = "Tutorial",
            Phases =
            [
                Phase(
                    "Moving",
                    Until(Check("The battle is in sight", IsInSight)),
                    OpenScreen(),
                    Say("tutorial_move"),
                    Point(MoveStickHint),
                    Until(Check("Has stepped on the ring", hero => MarkIsTaken(hero.World))),
                    Unpoint(MoveStickHint)
                ),
                Phase(
                    "Gathering",
                    Say("tutorial_gather"),
                    Point(AttackStickHint),
                    Until(Check("Carries goods", hero => hero.GetStoredGoodsStackComponent().Count > 0)),
                    Unpoint(AttackStickHint)
                ),
                Phase(
                    "Delivering",
                    Say("tutorial_deliver"),
                    new RememberNode(TownHall, hero => PlaceOf(hero, PlaceKind.TownHall)),
                    PointAt(TownHall),
                    Until(new SlotCounterPredicate { CheckType = PredicateCheckType.Greater, counterId = Wood }),
                    new HideNamedUINode { UiKey = Arrow }
                ),
                Phase(
                    "Building",
                    new RememberNode(Stock, hero => hero.GetTeamSlotComponent().GetSlotManager()),
                    new SetCounterNode
                    {
                        ObjectKey = Stock,
                        CounterId = Wood,
                        Amount = BarracksWood,
                    },
                    PointWhileNear(
                        Barracks,
                        BarracksPlace,
                        AbilityTypeIdentifierMap.ConstructBuilding,
                        Check("Barracks stand", BarracksStand),
                        away: "tutorial_build_go",
                        near: "tutorial_build",
                        onCard: "tutorial_build_card"
                    ),
                    new HideNamedUINode { UiKey = Arrow },
                    // Its work done, the card would only offer an upgrade beside the next step's.
                    new HideUINode { uiIdentifier = BuildingCard }
                ),
                Phase(
                    "Class",
                    PointWhileNear(
                        Banner,
                        ClassPoint,
                        AbilityTypeIdentifierMap.AbilityChangeHero,
                        Check("Has a class", HasClass),
                        away: "tutorial_class_go",
                        near: "tutorial_class"
                    ),
                    new HideNamedUINode { UiKey = Arrow }
                ),
                Phase(
                    "Fighting",
                    SparringPartner(),
                    Say("tutorial_fight"),
                    Until(Check("Partner is here", hero => Opponents(hero).Any())),
                    Point(SkillHint),
                    Until(Check("Partner is beaten", hero => Opponents(hero).Any(IsDown))),
                    Unpoint(SkillHint)
                ),
                Phase(
                    "Done",
                    Say("tutorial_done"),
                    // Nothing is left to skip once it is complete.
                    new TutorialWidgetNode { Widget = ScreenWidgetEnum.SkipButton, Active = false },
                    new TutorialWidgetNode { Widget = ScreenWidgetEnum.TutorialRewards, Active = true },
                    // The card's button finishes the tutorial: the end, words and all, waits for the player.
                    Until(Check("The player goes on", _ => false))
                ),
            ],
        };

    /// <summary>
    /// Floats the arrow over the thing whose action the phase asks for while the hero is away, and points at the first
    /// context action instead while the hero stands within that action's reach of it: there the arrow would hang over the
    /// hero's head, and the pointer never sells the town hall's upgrade for the barracks. The arrow and the reach go by
    /// the one thing, and the reach is the action's own, so that where the arrow leads, the action is on offer. The hint
    /// says the same: the way there while the hero is away, and the key to press only where it offers the action, since
    /// elsewhere, as at the town hall where the phase begins, the key offers something else. Once the key has opened the
    /// building card, the hint asks only for what is left to do on it.
    /// </summary>
    private static Step PointWhileNear(
        string what,
        Func<EntityRef, EntityRef> find,
        int action,
        HeroCheck done,
        string away,
        string near,
        string? onCard = null
    )
    {
        bool IsNear(EntityRef hero) =>
            find(hero) is var thing
            && thing.IsAlive()
            && thing.GetActionPointsComponent()?.Points?.GetValueOrDefault(action) is { } point
            && point.Covers(thing.GetTransformComponent(), hero.GetTransformComponent().Position);
        bool IsLeft(EntityRef hero) => !IsNear(hero) || done.Test(hero);
        bool IsLeftOrOnCard(EntityRef hero) => IsLeft(hero) || IsCardOpen(hero);
        bool IsLeftOrShut(EntityRef hero) => IsLeft(hero) || !IsCardOpen(hero);
        return Steps(
            new RememberNode(what, find),
            Repeat(
                Steps(
                    If(Check($"At the {what}", IsNear), then: Steps(), otherwise: Steps(Say(away), PointAt(what))),
                    Until(Check($"At the {what}, or done", hero => IsNear(hero) || done.Test(hero))),
                    new HideNamedUINode { UiKey = Arrow },
                    Point(ActionHint),
                    onCard is null
                        ? Steps(Say(near), Until(Check($"Away from the {what}, or done", IsLeft)))
                        : Repeat(
                            Steps(
                                Say(near),
                                Until(Check($"Away from the {what}, done, or the card open", IsLeftOrOnCard)),
                                If(
                                    Check($"The card open at the {what}", hero => !IsLeft(hero) && IsCardOpen(hero)),
                                    then: Steps(
                                        Say(onCard),
                                        Until(Check($"Away from the {what}, done, or the card shut", IsLeftOrShut))
                                    )
                                )
                            ),
                            until: Check($"Away from the {what}, or done", IsLeft)
                        ),
                    Unpoint(ActionHint)
                ),
                until: done
            )
        );
    }

    private static IsPredicateNode IsOnDesktop() =>
        new()
        {
            Predicate = new DeviceTypePredicateBP { predicate = { _deviceType = DeviceKind.Desktop } },
            TargetObjectKey = "",
        };

    private static TutorialScenarioPhaseBlueprint Phase(string name, params Step[] steps) =>
        new() { Name = name, StrategyGroup = new(Graph(name, [.. steps, new HideNamedUINode { UiKey = Hint }])) };

    private static Step OpenScreen() =>
        Steps(
            new ShowUINode { uiIdentifier = Screen },
            new TutorialWidgetNode { Widget = ScreenWidgetEnum.SkipButton, Active = true }
        );

    /// <summary>Opens a pointer at a control, which shows itself whenever that control can be used.</summary>
    private static Step Point(UIIdentifier pointer) => new ShowUINode { uiIdentifier = pointer };

    private static Step Unpoint(UIIdentifier pointer) => new HideUINode { uiIdentifier = pointer };

    /// <summary>Floats an arrow over a remembered thing, until the player opens what it leads to.</summary>
    private static Step PointAt(string key) =>
        new HighlightEntityNode
        {
            TargetObjectKey = key,
            SetWidgetKey = Arrow,
            FollowOffset = Vector3.Zero,
        };

    /// <summary>
    /// Replaces the hint of the phase before, if it is still up, in the words of the player's controls as the hint opens:
    /// keys and the mouse, or the sticks.
    /// </summary>
    private static Step Say(string term) =>
        TouchWording.TryGetValue(term, out var onTouch)
            ? If(IsOnDesktop(), then: ShowHint(term), otherwise: ShowHint(onTouch))
            : ShowHint(term);

    private static Step ShowHint(string term) =>
        Steps(
            new HideNamedUINode { UiKey = Hint },
            new ShowTextUINode
            {
                SetUiKey = Hint,
                UIIdentifier = HintPanel,
                LocalizeKey = term,
            }
        );

    // The server names the first phase as soon as the entities have arrived, while the loading screen is still up.
    private static bool IsInSight(EntityRef hero) =>
        hero.World.GetSingleComponent<IntroIsCompletedTagComponent>() is not null;

    private static bool MarkIsTaken(World world) =>
        world.Filter(QMasks.LandMarkComponent).Any(mark => mark.ContainsMask<TakenComponent>());

    private static bool IsCardOpen(EntityRef hero) =>
        hero.World.GetSingleSystem<UISystem>()?.IsUiExists(UIIdentifierMap.BuildConstructionUIIdentifier) is true;

    private static bool BarracksStand(EntityRef hero) =>
        BarracksPlace(hero) is var place && place.IsAlive() && place.IsBuiltOn;

    private static EntityRef BarracksPlace(EntityRef hero) => PlaceOf(hero, PlaceKind.Barracks);

    /// <summary>The crossed swords before the barracks where the hero's side takes a class.</summary>
    private static EntityRef ClassPoint(EntityRef hero) =>
        hero.World.Filter(QMasks.ChangeClassPointTagComponent).FirstOrDefault(point => point.EqualByFaction(hero));

    private static EntityRef PlaceOf(EntityRef hero, PlaceKind kind)
    {
        var name = BuildingContent.PlaceName(FactionComponent.FactionOf(hero), kind);
        foreach (var place in hero.World.Filter(QMasks.BuildingPlaceTagComponent))
        {
            if (place.GetContainerName() == name)
                return place;
        }

        return default;
    }

    private static bool HasClass(EntityRef hero) =>
        hero.GetClassInfoComponent().GetActualClass().ClassId != ClassIdentifierMap.DefaultClass;

    private static IEnumerable<EntityRef> Opponents(EntityRef hero) =>
        hero.World.Filter(QMasks.CharacterTagComponent).Where(other => !other.EqualByFaction(hero));

    private static bool IsDown(EntityRef character) => character.ContainsMask<DeathTagComponent>();

    private static HeroCheck Check(string title, Func<EntityRef, bool> holds) => new(title, holds);

    /// <summary>A test of the local hero, for the one script that needs it.</summary>
    private sealed class HeroCheck(string title, Func<EntityRef, bool> holds) : DilemmaDecision
    {
        public override string TitleOfNode => title;

        /// <summary>The test alone, for a check that another one contains.</summary>
        public bool Test(EntityRef hero) => hero.IsAlive() && holds(hero);

        protected override bool Holds(EntityRef entity) => Test(LazyMainCharacter.Get());
    }

    /// <summary>Names a thing that the hero's world holds on the script's blackboard, for the nodes that follow.</summary>
    private sealed class RememberNode(string key, Func<EntityRef, EntityRef> find) : InstantDecision
    {
        public override string TitleOfNode => $"Remember {key}";

        protected override void Act(EntityRef entity) =>
            entity.StrategyBlackboard.AddEntity(key, find(LazyMainCharacter.Get()));
    }
}
