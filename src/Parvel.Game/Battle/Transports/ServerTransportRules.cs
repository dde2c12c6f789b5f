namespace Systems;

// These name rules that a server runs for the entities that carry them. A client does nothing for them.

/// <summary>Boarding takes the ability's <c>BoardingTime</c>.</summary>
public sealed class ActionBoardingTransportActionAbilitySystem : BaseSystem, IServerSide;

/// <summary>Those aboard ride inside, out of sight and out of reach.</summary>
public sealed class BattleCartOccupationSystem : BaseSystem;

/// <summary>The transport's destruction hurts everyone aboard.</summary>
public sealed class TransportDestructionSystem : BaseSystem;

/// <summary>A driver goes at the transport's <c>Speed</c>.</summary>
public sealed class TransportSpeedTransferSystem : BaseSystem;

/// <summary>The mecha looks for a charge cart around it.</summary>
public sealed class MechaUpdateChargeElementsSystem : BaseSystem;

/// <summary>The mecha's <c>MechaChargeProgress</c> follows its charging.</summary>
public sealed class MechaVisualChargeSystem : BaseSystem;

/// <summary>The tractor's head fells what grows in front of it.</summary>
public sealed class TractorDestroyEnvironmentSystem : ServerAbilitySystem<TractorDestroyEnvironmentSystem>;

/// <summary>The tractor's head sucks up the goods in front of it.</summary>
public sealed class TractorGatherAbilitySystem : ServerAbilitySystem<TractorGatherAbilitySystem>;

/// <summary>The tractor's head always reaches as far as it can, however short the aim.</summary>
public sealed class TractorRangeByRadiusAbilitySystem : BaseSystem;

/// <summary>The transport is mended in its side's repair zone.</summary>
public sealed class RepairIndicationSystem : BaseSystem;
