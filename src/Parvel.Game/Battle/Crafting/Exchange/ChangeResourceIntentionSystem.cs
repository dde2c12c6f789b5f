namespace Systems;

/// <summary>Containers may list it. Its rule is the battle server's.</summary>
public sealed class ChangeResourceIntentionSystem : BaseSystem, IServerSide;
