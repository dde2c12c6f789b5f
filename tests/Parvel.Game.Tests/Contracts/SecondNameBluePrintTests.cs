/*
 * Runs each pair of SecondNames through one theory, which looks at the registry first and then at
 * a fresh instance of the blueprint. A separate test shows that a container recognises a system by
 * what its blueprint binds, whichever of the two names was used to add it.
 */
namespace Parvel.Game.Tests;

/// <summary>
/// Blueprints kept under a second name must bind the type that containers authored with that name meant, while the
/// registry goes on mapping each type to the blueprint named after it.
/// </summary>
public sealed class SecondNameBluePrintTests
{
    /// <summary>
    /// Each row holds the blueprint's type and then the type it must bind. Component and system
    /// rows share the list, because the theory tells them apart by the bound type. A bound type may
    /// appear more than once, as SimpleExecuteAbilitiesSystem does for two blueprints.
    /// </summary>
    public static TheoryData<Type, Type> SecondNames =>
        new()
        {
            { typeof(AnimationDropSettingsBluePrint), typeof(AnimationDropSettingsComponent) },
            { typeof(BuildingPlaceBusyTagComponentBluePrint), typeof(BuildingPlaceOccupiedTagComponent) },
            { typeof(ClanComponentBluePrint), typeof(ClanWindowComponent) },
            { typeof(DeliveryInfoComponentBluePrint), typeof(HeritageInfoComponent) },
            { typeof(ExecuteAbilityOnCollisionComponentBluePrint), typeof(ExecuteAbilityTargetsHolderComponent) },
            { typeof(FrontDirectionComponentBluePrint), typeof(ObjectFrontDirectionComponent) },
            { typeof(GoodsProductionComponentBluePrint), typeof(GoodsProductionToMapComponent) },
            { typeof(MinimapCoefficientsComponentBluePrint), typeof(MinimapCommonDataComponent) },
            { typeof(NotificationSendDistancesComponentBluePrint), typeof(NotificationSettingsComponent) },
            { typeof(RewardsReceivedForSoftCurrencyComponentBluePrint), typeof(RewardsForSoftCurrencyComponent) },
            { typeof(SyncCounterTagComponentBluePrint), typeof(CounterPredictionComponent) },
            { typeof(UIHideByDestroyOwnerBluePrint), typeof(UIHideByDestroyOwnerComponent) },
            { typeof(UltimateAbilityUnlockedTagComponentBluePrint), typeof(DummyHookTagComponent) },
            { typeof(AbilityRangeIndicatorSystemBluePrint), typeof(AbilityRadiusIndicatorGlobalSystem) },
            { typeof(BuildingVisualSystemBluePrint), typeof(ShakeVisualSystem) },
            { typeof(DebugInputSystemBluePrint), typeof(DebugSystem) },
            { typeof(DeviceInputDirectionUpdateSystemBluePrint), typeof(DeviceInputPlatformDependenceUpdateSystem) },
            { typeof(MinimapUIFogSystemBluePrint), typeof(MinimapFogSystem) },
            { typeof(PCInputDirectionUpdateSystemBluePrint), typeof(PCInputPlatformDependenceUpdateSystem) },
            { typeof(PlayerOptionsLoadSystemBluePrint), typeof(SettingSaveLoadSystem) },
            { typeof(RewardCharacterCountersSystemBluePrint), typeof(RewardTargetCountersSystem) },
            { typeof(SimpleExecuteAbilitiesBluePrint), typeof(SimpleExecuteAbilitiesSystem) },
            { typeof(SimpleExecuteAllAbilitiesBluePrint), typeof(SimpleExecuteAbilitiesSystem) },
            { typeof(SoundPlayOnNotificationReceivedBluePrint), typeof(SoundPlayOnNotificationReceivedSystem) },
            { typeof(TestDestroyAfter2SecondSystemBluePrint), typeof(DestroyActorAfterDelaySystem) },
            { typeof(TractorAbilitySystemBluePrint), typeof(TractorGatherAbilitySystem) },
            { typeof(UpdateLocalStatusCountersSystemBluePrint), typeof(UpdateLocalStatusTimersSystem) },
            { typeof(ViewHelpersIncomeSytemBluePrint), typeof(ViewHelpersIncomeSystem) },
        };

    [Theory]
    [MemberData(nameof(SecondNames))]
    public void A_second_name_binds_its_type_and_the_registry_keeps_the_first(Type secondName, Type bound)
    {
        var registry = new BluePrintsProvider();
        // A bound type that is not a component is looked up among the systems, and the indexer
        // below throws if the registry lacks it.
        var table = typeof(IComponent).IsAssignableFrom(bound) ? registry.Components : registry.Systems;

        // For the first row this expects AnimationDropSettingsComponentBluePrint, while
        // AnimationDropSettingsBluePrint must not be a value anywhere in the table.
        Assert.Equal($"{bound.Name}BluePrint", table[bound].Name);
        Assert.DoesNotContain(secondName, table.Values);

        // Creating the blueprint by reflection needs a public constructor without parameters, so
        // each listed blueprint must keep one.
        var made = Activator.CreateInstance(secondName)!;
        var part = made switch
        {
            ComponentBluePrint component => (object)component.QOVAComponent,
            SystemBaseBluePrint system => system.System,
            _ => throw new InvalidOperationException($"{secondName.Name} is no blueprint"),
        };
        // GetType compares the exact type, so a part of a derived type would fail.
        Assert.Equal(bound, part.GetType());
    }

    [Fact]
    public void A_container_that_holds_a_system_under_its_second_name_holds_the_system()
    {
        var container = new EntityContainer();
        // The container is given one blueprint and asked about another; the two match because both
        // stand for DestroyActorAfterDelaySystem.
        container.Systems.Add(new TestDestroyAfter2SecondSystemBluePrint());

        Assert.True(container.IsHaveSystem(new DestroyActorAfterDelaySystemBluePrint()));
        // Two blueprints of one type must not share a system instance, or entities built from them
        // would share its state.
        Assert.NotSame(
            new SimpleExecuteAllAbilitiesBluePrint().System,
            new SimpleExecuteAllAbilitiesBluePrint().System
        );
    }
}
