namespace Systems;

/// <summary>The skin screen's tab of death effects, of which there are none.</summary>
public sealed class CustomizeSelectDeathEffectUISystem : BaseSystem, IClientSide;

/// <summary>The skin screen's tab of step effects, of which there are none.</summary>
public sealed class CustomizeSelectStepsEffectUISystem : BaseSystem, IClientSide;
