using Components;
using Systems;

namespace QOVAFramework.Engine;

// Blueprints that bind a component or system under a second name. Containers authored with the older names still
// load: a container compares blueprints by the type they bind, so holding one of these counts as holding the type's
// own blueprint. The registry maps each type to the blueprint named after it and never to one of these, and its users
// never offer or resolve these names.

public class AnimationDropSettingsBluePrint : ComponentBluePrintContainer<AnimationDropSettingsComponent>;

public class BuildingPlaceBusyTagComponentBluePrint : ComponentBluePrintContainer<BuildingPlaceOccupiedTagComponent>;

public class ClanComponentBluePrint : ComponentBluePrintContainer<ClanWindowComponent>;

public class DeliveryInfoComponentBluePrint : ComponentBluePrintContainer<HeritageInfoComponent>;

public class ExecuteAbilityOnCollisionComponentBluePrint
    : ComponentBluePrintContainer<ExecuteAbilityTargetsHolderComponent>;

public class FrontDirectionComponentBluePrint : ComponentBluePrintContainer<ObjectFrontDirectionComponent>;

public class GoodsProductionComponentBluePrint : ComponentBluePrintContainer<GoodsProductionToMapComponent>;

public class MinimapCoefficientsComponentBluePrint : ComponentBluePrintContainer<MinimapCommonDataComponent>;

public class NotificationSendDistancesComponentBluePrint : ComponentBluePrintContainer<NotificationSettingsComponent>;

public class RewardsReceivedForSoftCurrencyComponentBluePrint
    : ComponentBluePrintContainer<RewardsForSoftCurrencyComponent>;

public class SyncCounterTagComponentBluePrint : ComponentBluePrintContainer<CounterPredictionComponent>;

public class UIHideByDestroyOwnerBluePrint : ComponentBluePrintContainer<UIHideByDestroyOwnerComponent>;

public class UltimateAbilityUnlockedTagComponentBluePrint : ComponentBluePrintContainer<DummyHookTagComponent>;

public class AbilityRangeIndicatorSystemBluePrint : SystemBluePrint<AbilityRadiusIndicatorGlobalSystem>;

public class BuildingVisualSystemBluePrint : SystemBluePrint<ShakeVisualSystem>;

public class DebugInputSystemBluePrint : SystemBluePrint<DebugSystem>;

public class DeviceInputDirectionUpdateSystemBluePrint : SystemBluePrint<DeviceInputPlatformDependenceUpdateSystem>;

public class MinimapUIFogSystemBluePrint : SystemBluePrint<MinimapFogSystem>;

public class PCInputDirectionUpdateSystemBluePrint : SystemBluePrint<PCInputPlatformDependenceUpdateSystem>;

public class PlayerOptionsLoadSystemBluePrint : SystemBluePrint<SettingSaveLoadSystem>;

public class RewardCharacterCountersSystemBluePrint : SystemBluePrint<RewardTargetCountersSystem>;

public class SimpleExecuteAbilitiesBluePrint : SystemBluePrint<SimpleExecuteAbilitiesSystem>;

public class SimpleExecuteAllAbilitiesBluePrint : SystemBluePrint<SimpleExecuteAbilitiesSystem>;

public class SoundPlayOnNotificationReceivedBluePrint : SystemBluePrint<SoundPlayOnNotificationReceivedSystem>;

public class TestDestroyAfter2SecondSystemBluePrint : SystemBluePrint<DestroyActorAfterDelaySystem>;

public class TractorAbilitySystemBluePrint : SystemBluePrint<TractorGatherAbilitySystem>;

public class UpdateLocalStatusCountersSystemBluePrint : SystemBluePrint<UpdateLocalStatusTimersSystem>;

public class ViewHelpersIncomeSytemBluePrint : SystemBluePrint<ViewHelpersIncomeSystem>;
