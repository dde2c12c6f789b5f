namespace Components;

/// <summary>Somewhere that a team may build.</summary>
public sealed class BuildingPlaceTagComponent : PoolableComponent;

public sealed class BuildingTagComponent : PoolableComponent;

public sealed class TownHallTagComponent : PoolableComponent;

/// <summary>A building that is upgraded gradually, as resources are poured into it.</summary>
public sealed class PhaseUpgradeTagComponent : PoolableComponent;

/// <summary>Interacting with the building asks the server instead of opening a screen.</summary>
public sealed class BuildingExecutionWithoutUITagComponent : PoolableComponent, IClientSide;

/// <summary>While present, interaction with the building is ignored.</summary>
public sealed class LockBuildingInteraction : BaseComponent, IClientSide;

/// <summary>Marks the objects of a place's view that its building covers.</summary>
public sealed class BuildingPlaceHideMonoComponent : Behaviour;
