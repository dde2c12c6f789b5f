namespace Components;

/// <summary>Exists in the world once the intro has played or been skipped.</summary>
public sealed class IntroIsCompletedTagComponent : PoolableComponent, IClientSide;
