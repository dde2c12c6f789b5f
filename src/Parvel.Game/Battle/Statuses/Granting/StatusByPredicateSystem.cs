namespace Systems;

/// <summary>Tells a server to keep the owner's statuses on it while its status predicate holds. The client runs nothing for it.</summary>
public sealed class StatusByPredicateSystem : BaseSystem, IServerSide;
