/*
 * Defines the abilities by which a hero builds, upgrades, crafts, demolishes, changes class and
 * picks up gear, and the buttons that show them. Opening makes an ability, limits it with
 * predicates on its target and hands it to the shared hero container. A button is tied to its
 * ability only by the type identifier passed to both. The level check for upgrades reads the Step
 * and IncreaseTier counters that places receive elsewhere in the building content.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>What a hero can do at places, buildings, the class point and gear, and the buttons for it.</summary>
public sealed class BuildingActionsContent : ContentModule
{
    protected override void Define()
    {
        DefinePlaceActions();
        DefineClassActions();
        Opening<DestroyBuildingAbilitySystem>("DestroyBuildingAbility", DestroyBuilding, When.Ally);

        // Building never competes with the other two for the first button: it needs a free place,
        // while crafting and upgrading need an occupied one.
        ActionButton(ButtonIndex.First, ConstructBuilding, "action-build");
        ActionButton(ButtonIndex.First, AbilityCraft, "action-craft");
        ActionButton(ButtonIndex.First, UpgradeBuilding, "action-upgrade");
        // Crafting at the town hall asks only for an allied, occupied place, so it can apply
        // together with an upgrade; the second button leaves room for both.
        ActionButton(
            ButtonIndex.Second,
            AbilityCraftTownhall,
            "convert-cart",
            entry => entry with { isExclusive = true }
        );

        Container("GameLogic")
            .System<InteractionGlobalSystem>()
            .System<HighlightInteractBuildingActionGlobalSystem>()
            .System<CraftCooldownsGlobalSystem>()
            .System<CostWidgetsGlobalSystem>();
    }

    /// <summary>A workshop is built by interacting, which goes on to its wares; any other place by constructing.</summary>
    private void DefinePlaceActions()
    {
        // These predicates are shared by the abilities below, so changing one moves the limits of
        // several actions at once.
        var (isBuiltOn, hasWares) = (
            When.Has<BuildingPlaceOccupiedTagComponent>(),
            When.Has<ConvertsHolderComponent>()
        );
        // Place sets IncreaseTier to the number of its levels. With three levels, a Step of 2
        // still allows an upgrade and a Step of 3 does not.
        var isBelowTopLevel = new CompareCountersPredicateBP
        {
            counterToCheck = CountersMap.Step,
            counter = CountersMap.IncreaseTier,
            predicate = { CalculationType = PredicateCheckType.Less },
        };

        // This and ConstructBuilding split the free places between them by hasWares, so exactly
        // one of the two fits any free allied place. Dropping the condition from either would make
        // them overlap.
        Opening<ShowBuildingInteractionsUIAbilitySystem>(
            "InteractBuildingPlaceAbility",
            InteractBuildingPlace,
            When.Ally,
            When.Not(isBuiltOn),
            hasWares
        );
        Opening<ShowBuildingUIAbilitySystem>("CraftAbility", AbilityCraft, When.Ally, isBuiltOn, hasWares);
        Opening<ShowBuildingUIAbilitySystem>("TownhallCraftAbility", AbilityCraftTownhall, When.Ally, isBuiltOn);
        Opening<ConstructBuildingAbilitySystem>(
                "ConstructBuildingAbility",
                ConstructBuilding,
                When.Ally,
                When.Not(isBuiltOn),
                When.Not(hasWares)
            )
            .With<UITypeComponent>(screen => screen.Identifier = BuildConstructionUIIdentifier);
        // Uses the same screen identifier as construction, so one card serves both a first
        // building and its next level.
        Opening<UpgradeBuildingAbilitySystem>(
                "UpgradeBuildingAbility",
                UpgradeBuilding,
                When.Ally,
                isBuiltOn,
                isBelowTopLevel
            )
            .With<UITypeComponent>(screen => screen.Identifier = BuildConstructionUIIdentifier);
    }

    private void DefineClassActions()
    {
        Opening<ActionEquipFromBarracksAbilitySystem>(
            "ChangeHeroAbility",
            AbilityChangeHero,
            When.Ally,
            ConvertsContent.HasBarracks()
        );

        // A hero's Step counts its tiers from the default one.
        var isAnImprovement = When.Any([
            .. Tiers(ClassTierIdentifierMap.ClassTier_0, ClassTierIdentifierMap.ClassTier_3)
                .Select(tier =>
                    When.All(
                        When.Owner(When.Tier(tier)),
                        When.Counter(
                            CountersMap.Step,
                            PredicateCheckType.Less,
                            tier - ClassTierIdentifierMap.ClassTier_Default
                        )
                    )
                ),
        ]);
        // One matching pair of owner tier and Step limit is enough. The comparison is strict, so
        // an equal tier is no improvement and the pickup is refused.
        ActionAbility("PickUpEquipAbility", PickUpEquipment, isAnImprovement)
            .System<ActionPickUpEquipFromGroundAbilitySystem>();
    }

    /// <summary>An action that only opens a screen, and so asks the server nothing.</summary>
    private EntityContainer Opening<TSystem>(string name, int type, params PredicateBluePrint[] target)
        where TSystem : BaseAbilitySystem
    {
        // All the target predicates must hold together, besides CanAct; alternatives have to be
        // joined with When.Any before they are passed in.
        var ability = Ability(name)
            .OfType(type)
            .With<ActionAbilityTagComponent>()
            .Usable(AbilityAuthoring.CanAct, When.All(target))
            .System<TSystem>();
        // The ability goes to the common hero container, so no single hero has to list it.
        Container(HeroContent.Any).Holds(ability);
        // Returned so that the caller can add what only some actions need, such as the screen's
        // identifier.
        return ability;
    }
}
